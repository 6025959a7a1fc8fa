using Skycoil.Game.Shop.Rewards;

namespace Skycoil.Content.Shop;

/// <summary>What a tab of the shop is given to build itself with.</summary>
/// <param name="Scene">For what must be active even while the tab is hidden.</param>
/// <param name="Dialogs">Let it hold the tab's popups.</param>
/// <param name="Reveal">Shows what has been bought.</param>
public sealed record ShopSlot(Scene Scene, Box Dialogs, ChestRewardPopup Reveal);
