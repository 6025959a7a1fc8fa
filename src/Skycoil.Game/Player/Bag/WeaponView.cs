using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Player.Bag;

/// <summary>Shows a weapon item through the part views below it.</summary>
public sealed class WeaponView : BaseView<WeaponView, WeaponSubView, WeaponItemData>;
