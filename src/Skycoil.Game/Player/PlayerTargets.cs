using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Player;

/// <summary>How enemies find the player.</summary>
public static class PlayerTargets
{
    /// <summary>The player that the body belongs to, if it still has hit points.</summary>
    public static IPlayer? LivingOn(Body? body) =>
        body?.SceneObject.Get<IPlayer>() is { } player && player.GetHitPoint() > 0 ? player : null;

    /// <summary>What guns aim at.</summary>
    public static Transform? First() => IPlayer.KillableShipList is [var first, ..] ? first.Transform : null;

    /// <summary>What homing picks.</summary>
    public static Transform? Random() =>
        IPlayer.KillableShipList.Count > 0 ? IPlayer.KillableShipList.RandomElement().Transform : null;
}
