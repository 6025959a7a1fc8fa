using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Mods;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>What a page of the ship game's menu is built into.</summary>
/// <param name="Scene">Takes controllers that must stay active while the page is hidden.</param>
/// <param name="Shell">The menu itself.</param>
/// <param name="Pages">The canvas of the pages.</param>
/// <param name="Dialogs">The canvas for a page's popups.</param>
/// <param name="ModDetails">The popup that every mod's card leads to.</param>
public sealed record ShellSlot(Scene Scene, WorldSelectionView Shell, Box Pages, Box Dialogs, ModInfoView ModDetails)
{
    /// <summary>A line of advice that stands on the sky, and takes the room that its row leaves.</summary>
    public static Label Hint(string term) =>
        Note(Term(term)).Colored(Palette.Cream).Outlined().Aligned(Anchor.Left).Grow();

    /// <summary>A hidden page under the top bar, which leads back to the landing panel.</summary>
    public ViewObjectUI Page(Caption title, params ReadOnlySpan<SceneObject> content) =>
        SubPage(Shell.m_SelectionPanel, title, content);

    /// <summary>A page that leads back to another. Open it with <c>parent.GiveWayTo(page)</c>.</summary>
    public ViewObjectUI SubPage(ViewObject parent, Caption title, params ReadOnlySpan<SceneObject> content)
    {
        var page = FullPage($"{title.Text} page", Header(title)).Holding(content)
            .Padded(new(Gap.Large, TopBarHeight + Gap.Medium, Gap.Large, Gap.Large)).AsPage(parent);
        Pages.Holding(page);
        return page;
    }
}
