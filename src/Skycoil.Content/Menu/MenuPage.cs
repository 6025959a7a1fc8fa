namespace Skycoil.Content.Menu;

/// <summary>A page of the main menu, and its tab in the navigation bar.</summary>
/// <param name="Term">The tab's caption.</param>
/// <param name="Icon">The tab's icon.</param>
/// <param name="Build">Returns the page, covering the screen. The menu gives it a view and a way back.</param>
public sealed record MenuPage(string Term, string Icon, Func<MenuSlot, Widget> Build);
