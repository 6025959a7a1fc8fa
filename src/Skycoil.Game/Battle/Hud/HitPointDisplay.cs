/*
 * Shows the current ship's hit points as current/maximum, redrawn on ShipData.HitPointChanged from
 * the first frame until the component is destroyed.
 */
using VUJ;

namespace Skycoil.Game.Battle.Hud;

/// <summary>The current ship's hit points.</summary>
public sealed class HitPointDisplay : Component
{
    public UITextComponent? Text;

    protected override void OnFirstFrame()
    {
        ShipData.HitPointChanged += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed() => ShipData.HitPointChanged -= UpdateView;

    private void UpdateView() => Text?.text = $"{ShipData.Current.Hp}/{ShipData.Current.MaxHp}";
}
