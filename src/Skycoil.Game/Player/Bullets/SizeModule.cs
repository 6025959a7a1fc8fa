namespace Skycoil.Game.Player.Bullets;

/// <summary>Sizes a gun's projectiles over their age.</summary>
public sealed class SizeModule : Component
{
    public float Size = 1f;
    public ValueCurve SizeCurve = 1f;
}
