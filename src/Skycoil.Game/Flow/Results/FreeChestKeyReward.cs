using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Shop;

namespace Skycoil.Game.Flow.Results;

/// <summary>Credits each free chest key that a win puts into the stash, and shows that one arrived.</summary>
public sealed class FreeChestKeyReward : HudListener<Stash>
{
    /// <summary>Active while the stash holds a key that arrived: none does at the top of the balance.</summary>
    public SceneObject? Row;

    private int _credited;
    private int _arrived;

    protected override Stash? Source => Stash.Instance;

    protected override void Attach(Stash source)
    {
        _credited = _arrived = source.FreeChestKeys;
        source.FreeChestKeysChanged += OnKeysChanged;
    }

    protected override void Detach(Stash source) => source.FreeChestKeysChanged -= OnKeysChanged;

    /// <param name="total">Not the gain; and 0 when the stash is cleared.</param>
    private void OnKeysChanged(int total)
    {
        if (total > _credited && PlayFabManager.instance.IsAlive)
        {
            var arriving = Checkout.Arriving(new(eCurrency.FreeChestKey, total - _credited)).amount;
            if (arriving > 0)
                PlayFabManager.instance.AddCurrency(eCurrency.FreeChestKey, arriving);
            _arrived = Saturating.Add(_arrived, arriving);
        }

        if (total == 0)
            _arrived = 0;
        _credited = total;
        Row?.Active = _arrived > 0;
    }
}
