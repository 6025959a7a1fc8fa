/*
 * Shows one bundle on a button and passes that bundle to a callback on a click. SetData fills the
 * labels, keeps the callback bound to the bundle, and lastly calls PopulateAdditionalUI, where a
 * subclass fills its own parts.
 */
namespace Skycoil.Game.Shop.Bundles;

/// <summary>The button of one bundle: its name, its picture and its price.</summary>
public class SpecialBundleView : Component
{
    public required Label PackageNameText;
    public required Label PackagePriceText;
    public required Image PackageImage;

    /// <summary>Its template wires it to <see cref="DoCallback"/>.</summary>
    public required Button PackageButton;

    private Action? Callback;

    /// <summary>
    /// Lets SpecialBundleController find the button of a sold product by its id.
    /// </summary>
    public SpecialBundle? SpecialBundle { get; private set; }

    public void SetData(SpecialBundle specialBundle, Action<SpecialBundle> callback)
    {
        SpecialBundle = specialBundle;
        SceneObject.Name = PackageNameText.Text = specialBundle.PackageName;
        PackagePriceText.Text = specialBundle.Price;
        PackageImage.Sprite = specialBundle.Sprite;
        Callback = () => callback(specialBundle);
        PopulateAdditionalUI(specialBundle);
    }

    /// <summary>
    /// Does nothing until SetData has run.
    /// </summary>
    public void DoCallback() => Callback?.Invoke();

    public void SetInteractable(bool interactable) => PackageButton.Interactable = interactable;

    protected virtual void PopulateAdditionalUI(SpecialBundle specialBundle) { }
}
