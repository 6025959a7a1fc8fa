/*
 * Exercises back navigation over a home screen, a page opened from it, a closable popup and a
 * dialog that Escape may not close. Tests open views, go back through Escape, a click or the
 * `Back` object, and compare the names of the views that have fully appeared.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Tests.Kit;

public sealed class NavigationTests : PointerTest
{
    private readonly ViewObject _home;
    private readonly ViewObject _page;
    private readonly ViewObject _popup;
    private readonly ViewObject _question;

    public NavigationTests()
    {
        _home = Widgets.FullPage("Home").Fading();
        _page = Widgets.FullPage("Page", Widgets.Header("Page", onBack: Widgets.GoBack)).AsPage(_home);
        _popup = Widgets.Dialog("Popup", "Popup").Closable().AsPopup();
        _question = Widgets.Dialog("Question", "Question").AsPopup();
        Scenes.Active.Add(Widgets.Layer("Screens", CanvasLayer.Pages, _home, _page, _popup, _question));
    }

    private string Shown
    {
        get
        {
            // Reading this property moves time on by 0.6 seconds so that running transitions can
            // end. It therefore changes the scene, and views still in transition are left out.
            Seconds(0.6);
            return string.Join(' ', new[] { _home, _page, _popup, _question }
                .Where(view => view.ViewStatus == eViewStatus.Appeared)
                .Select(view => view.SceneObject.Name));
        }
    }

    [Fact]
    public void Escape_closes_one_screen_at_a_time_once_it_is_fully_shown()
    {
        _home.GiveWayTo(_page);
        _popup.Appear();
        // Escape comes while both views are still appearing and must have no effect, so page and
        // popup both remain.
        Escape();
        Assert.Equal("Page Popup", Shown);

        // The first press closes the popup, the second returns from page to home, and the third
        // finds nothing left to close.
        foreach (var left in new[] { "Page", "Home", "Home" })
        {
            Escape();
            Assert.Equal(left, Shown);
        }
    }

    [Fact]
    public void Escape_stops_at_a_dialog_that_must_be_answered_and_at_the_lock()
    {
        _home.GiveWayTo(_page);
        _question.Appear();
        Seconds(0.6);
        Escape();
        Assert.Equal("Page Question", Shown);

        _question.Disappear(immediately: true);
        // The lock covers only this key press; once it is released, the click on Back works.
        using (PreviousPage.m_Lock.AquireLock(this))
            Escape();
        Assert.Equal("Page", Shown);

        Click("Back");
        Assert.Equal("Home", Shown);
    }

    [Theory]
    [InlineData(false, "Home Popup")]
    [InlineData(true, "Home")]
    public void A_lone_popup_closes_only_over_a_back_stop_which_outlasts_closing_all(bool backStop, string left)
    {
        Place(new BackStop { Enabled = backStop });
        Frames();
        // The back stop is in place before everything is closed, so the row with `true` shows that
        // it survives and still lets Escape close the popup.
        PreviousPage.CloseAll();
        Frames();
        _popup.Appear();
        Seconds(0.6);
        Escape();

        Assert.Equal(left, Shown);
    }

    [Fact]
    public void Going_back_from_below_the_top_closes_all_above()
    {
        _home.GiveWayTo(_page);
        _popup.Appear();
        Seconds(0.6);

        // The call returns false even though page and popup both close. The page has then left the
        // history, so a further `GoBack` on it throws.
        Assert.False(_page.Back.TryGoBack());
        Assert.Equal("Home", Shown);
        Assert.Throws<InvalidOperationException>(_page.Back.GoBack);
    }

    [Theory]
    [InlineData(true, "Page")]
    [InlineData(false, "Page Popup")]
    public void A_popup_may_give_way_to_a_page(bool givesWay, string left)
    {
        _popup.Back.autoDisappearWhenAddPage = givesWay;
        _popup.Appear();
        _home.GiveWayTo(_page);

        Assert.Equal(left, Shown);
    }
}
