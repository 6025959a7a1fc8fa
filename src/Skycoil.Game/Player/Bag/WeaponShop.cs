using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Player.Bag;

/// <summary>Between waves, sells random weapons at a rising price, and buys weapons back by their level.</summary>
public sealed class WeaponShop : Component
{
    public int DefaultBuyWithPoint = 100;
    public int BuyWithPointIncrease = 10;

    /// <summary>For a weapon of level 1.</summary>
    public int DefaultSellForPoint = 60;
    public float SellForPointLevelMultiplier = 1.5f;

    /// <summary>Deals in the battle's secured coins rather than in points of its own.</summary>
    public bool UseSecuredCoins;

    public readonly Signal ShopPointChanged = new();
    public readonly Signal BuyWithPointChanged = new();
    public readonly Signal SellForPointChanged = new();
    public readonly Signal CanBuyChanged = new();
    public readonly Signal Sold = new();

    private int _shopPoint;

    public static WeaponShop? Instance { get; private set; }

    public int BuyWithPoint { get; private set; }

    /// <summary>The offer for the weapon that is being dragged; otherwise 0.</summary>
    public int SellForPoint { get; private set; }

    public int ShopPoint
    {
        get => UseSecuredCoins ? Stash.Instance?.SecuredCoins ?? 0 : _shopPoint;
        set
        {
            if (UseSecuredCoins)
            {
                Stash.Instance?.AddSecuredCoins(value - ShopPoint);
                return;
            }

            _shopPoint = value;
            AnnouncePoints(value);
        }
    }

    public bool CanBuy => ShopPoint >= BuyWithPoint;

    public void Clear()
    {
        (BuyWithPoint, SellForPoint) = (DefaultBuyWithPoint, 0);
        BuyWithPointChanged.Raise();
        SellForPointChanged.Raise();
        if (!UseSecuredCoins)
            ShopPoint = 0;
    }

    /// <summary>Checks neither the points nor the room in the bag; its button does.</summary>
    public void Buy()
    {
        var price = BuyWithPoint;
        BuyWithPoint += BuyWithPointIncrease;
        BuyWithPointChanged.Raise();
        ShopPoint -= price;

        if (MapController.Instance?.CreateRandomItemData() is not { } weapon)
            return;

        AnalyticController.RecordEvent_BuyWeapon(weapon.GetWeaponId(), weapon.Level);
        if (WeaponItemCollection.Instance.IsAlive)
            WeaponItemCollection.Instance.Add(weapon);
    }

    /// <summary>Level 0 withdraws the offer.</summary>
    public void SetSellPoint(int level)
    {
        SellForPoint = level <= 0 ? 0 : (int)(DefaultSellForPoint * MathF.Pow(SellForPointLevelMultiplier, level - 1));
        SellForPointChanged.Raise();
    }

    /// <summary>Pays the standing offer.</summary>
    public void Sell()
    {
        AnalyticController.RecordEvent_SellWeapon();
        ShopPoint += SellForPoint;
        Sold.Raise();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        Clear();
        if (UseSecuredCoins)
            StartRoutine(FollowStash());
    }

    protected override void OnDestroyed()
    {
        if (Stash.Instance.IsAlive)
            Stash.Instance.SecuredCoinsChanged -= AnnouncePoints;
    }

    private IEnumerator<Wait> FollowStash()
    {
        yield return Wait.Until(() => Stash.Instance.IsAlive);
        Stash.Instance!.SecuredCoinsChanged += AnnouncePoints;
    }

    private void AnnouncePoints(int points)
    {
        ShopPointChanged.Raise();
        CanBuyChanged.Raise();
    }
}
