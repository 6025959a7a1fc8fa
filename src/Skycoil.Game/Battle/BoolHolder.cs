namespace Skycoil.Game.Battle;

/// <summary>A flag that several routines share, so that setting it once tells them all to stop.</summary>
public sealed class BoolHolder
{
    public bool value;
}
