namespace Skycoil.Game.Kit.Views;

/// <summary>What becomes of a request that goes against the running transition.</summary>
public enum eExecultType
{
    /// <summary>It waits for the transition's end.</summary>
    Queue = 0,

    /// <summary>The transition is completed at once.</summary>
    Immediately = 1,

    /// <summary>Like <see cref="Immediately"/>, and a tween starts from the pose that it finds.</summary>
    EstimatePosition = 2,
}
