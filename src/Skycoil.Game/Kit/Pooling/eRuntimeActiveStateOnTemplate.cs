namespace Skycoil.Game.Kit.Pooling;

/// <summary>The active flag that new copies are born with.</summary>
public enum eRuntimeActiveStateOnTemplate
{
    Original = 0,
    ForceActive = 1,

    /// <summary>The copy runs its creation steps only when it is first activated.</summary>
    ForceInactive = 2,
}
