using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>While it is enabled, the balances must not lead to the shop.</summary>
public sealed class LockWallet : Component
{
    public static readonly HashLock<object> m_Jump2Shop = new(strict: true);

    protected override void OnEnabled() => m_Jump2Shop.AquireLock(this);

    protected override void OnDisabled() => m_Jump2Shop.ReleaseLock(this);
}
