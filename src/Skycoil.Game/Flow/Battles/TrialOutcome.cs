namespace Skycoil.Game.Flow.Battles;

public enum TrialOutcome
{
    Won,

    /// <summary>The dragon was shot down.</summary>
    Fell,

    /// <summary>The player gave the trial up from the pause menu.</summary>
    Left,
}
