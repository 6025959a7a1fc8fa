using VUJ;

namespace Skycoil.Game.Shop.Offers;

/// <summary>Offers some currency for watching a video.</summary>
public sealed class SpecialOfferVideoButton : Component
{
    /// <summary>Its template wires it to <see cref="DoCallback"/>.</summary>
    public required Button Button;

    public required UITextComponent RewardAmountText;

    private Action? Callback;

    public void SetData(CurrencyRecord reward, Action<CurrencyRecord> callback)
    {
        RewardAmountText.text = $"{reward.amount}";
        Callback = () => callback(reward);
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public void DoCallback() => Callback?.Invoke();
}
