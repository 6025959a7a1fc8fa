namespace Skycoil.Engine.Drawing;

/// <summary>The local axis along which the top of a picture points. Its right is local right in both.</summary>
public enum Nose
{
    /// <summary>For things that stand in the x-y plane: player shots, pickups, backdrops.</summary>
    Up,

    /// <summary>For what travels along local forward, with local up toward the viewer: enemies, the dragon.</summary>
    Forward,
}
