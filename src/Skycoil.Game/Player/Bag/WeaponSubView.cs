using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Player.Bag;

/// <summary>One aspect of a <see cref="WeaponView"/>. An item raises no events, so there is nothing to listen to.</summary>
public abstract class WeaponSubView : SubView<WeaponItemData>
{
    public override void AddListener() { }

    public override void RemoveListener() { }
}
