namespace Skycoil.Game.Battle.Pickups;

/// <summary>A pickup that is worth an amount, and comes in sizes. The spawner sets both before activating it.</summary>
public abstract class CurrencyDrop : Collectable
{
    public float Size = 1f;
    public int Amount;

    private Vector3 _originalScale;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _originalScale = Transform.LocalScale;
        Transform.LocalScale *= Size;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Transform.LocalScale = _originalScale;
    }
}
