namespace Skycoil.Content.Menu;

/// <summary>What a page of the main menu is given to build itself with.</summary>
/// <param name="Scene">For what must be active even while the page is hidden.</param>
/// <param name="Tab">The page's tab. Switching it on shows the page.</param>
/// <param name="Dialogs">The canvas above the bars; let it hold the page's popups.</param>
public sealed record MenuSlot(Scene Scene, Toggle Tab, Box Dialogs);
