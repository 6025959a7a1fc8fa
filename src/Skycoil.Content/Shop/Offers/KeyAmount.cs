using Skycoil.Game.Shop.Bundles;
using VUJ;

namespace Skycoil.Content.Shop.Offers;

/// <summary>Shows on a bundle's button how many chest keys of one kind it holds, if any.</summary>
internal sealed class KeyAmount : Component
{
    public required SpecialBundleView View;
    public required Func<SpecialBundle, int> Count;
    public required UITextComponent Text;

    private SpecialBundle? _shown;

    protected override void OnLateFrame()
    {
        if (View.SpecialBundle is not { } bundle || bundle == _shown)
            return;
        _shown = bundle;
        Text.text = $"{Count(bundle)}";
        Text.SceneObject.Active = Count(bundle) > 0;
    }
}
