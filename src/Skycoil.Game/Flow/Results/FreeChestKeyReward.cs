using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Flow.Results;

/// <summary>Credits each free chest key that a win puts into the stash, and shows that there is one.</summary>
public sealed class FreeChestKeyReward : HudListener<Stash>
{
    /// <summary>Active while the stash holds a key.</summary>
    public SceneObject? Row;

    private int _credited;

    protected override Stash? Source => Stash.Instance;

    protected override void Attach(Stash source)
    {
        _credited = source.FreeChestKeys;
        source.FreeChestKeysChanged += OnKeysChanged;
    }

    protected override void Detach(Stash source) => source.FreeChestKeysChanged -= OnKeysChanged;

    /// <param name="total">Not the gain; and 0 when the stash is cleared.</param>
    private void OnKeysChanged(int total)
    {
        if (total > _credited && PlayFabManager.instance.IsAlive)
            PlayFabManager.instance.AddCurrency(eCurrency.FreeChestKey, total - _credited);
        _credited = total;
        Row?.Active = total > 0;
    }
}
