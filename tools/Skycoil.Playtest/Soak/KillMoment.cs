namespace Skycoil.Playtesting.Soak;

/// <summary>What the game is doing when the kill soak kills it.</summary>
public enum KillMoment
{
    None,
    Battle,
    Purchase,
    Upgrade,
    Import,

    // In the ships scene, whose changes each take several calls of its backend.
    Opening,
    Wizard,
    LevelUp,
    Craft,
    Sale,
    Exchange,
    GeneralUpgrade,
    Unlock,

    /// <summary>A new device's first start of the ships scene, which prepares and welcomes its account.</summary>
    FirstLogin,
}
