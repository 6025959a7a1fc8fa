namespace Skycoil.Game.ShipViews.Balances;

/// <summary>Tells the scene whether any <see cref="LockWallet"/> is enabled: at once, and at every change.</summary>
public sealed class LockWalletHandler : Component
{
    public readonly Signal Locked = new();
    public readonly Signal Released = new();

    public void RaiseLocked() => Locked.Raise();

    public void RaiseReleased() => Released.Raise();

    protected override void OnCreated()
    {
        LockWallet.m_Jump2Shop.Locked += RaiseLocked;
        LockWallet.m_Jump2Shop.Released += RaiseReleased;
        (LockWallet.m_Jump2Shop.IsLocked ? Locked : Released).Raise();
    }

    protected override void OnDestroyed()
    {
        LockWallet.m_Jump2Shop.Locked -= RaiseLocked;
        LockWallet.m_Jump2Shop.Released -= RaiseReleased;
    }
}
