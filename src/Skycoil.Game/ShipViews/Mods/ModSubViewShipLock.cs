/*
 * Switches its marks by whether the referenced ship carries the mod; Show and Hide set them
 * directly, until the next view update decides again.
 */
namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Marks a mod that the ship carries.</summary>
public sealed class ModSubViewShipLock : ModSubViewShipReferenceBase
{
    public SceneObject[] m_InUsedShowArr = [];

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void InternalUpdateView() => SetShown(IsEquipped);

    private void SetShown(bool shown) => Array.ForEach(m_InUsedShowArr, mark => mark.Active = shown);
}
