using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.ShipViews.Balances;

/// <summary>Holds the shop page's templates, and the containers that their copies belong in.</summary>
public sealed class ShopPanel : Component
{
    public string m_PoolName = "";
    public Template? m_BuyChestViewTemplate;
    public Transform? m_BuyChestContainer;
    public Template? m_PackageTemplate;
    public Transform? m_PackageContainer;
    public Template? m_CurrencyTemplate;
    public Transform? m_GemContainer;
    public Transform? m_CoinContainer;

    private ObjectPool? m_Pool;

    public ObjectPool Pool => m_Pool.IsAlive ? m_Pool : m_Pool = PoolManager.GetOrCreatePool(m_PoolName);
}
