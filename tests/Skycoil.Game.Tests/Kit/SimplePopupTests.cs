/*
 * Drives one popup that is built once and refilled for each showing. Tests fill it through its
 * ready-made messages or single buttons, click as a player would, and wait on the task that
 * completes when it is hidden. Callbacks and the captions on screen show what each answer did.
 */
using Skycoil.Content.Popups;
using Skycoil.Game.Kit.Popups;

namespace Skycoil.Game.Tests.Kit;

public sealed class SimplePopupTests : PointerTest
{
    private readonly SimplePopup _popup;

    public SimplePopupTests()
    {
        _popup = MessagePopup.Build(shared: true);
        Scenes.Active.Add(_popup.SceneObject);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_showing_takes_one_answer_whether_or_not_it_has_finished_appearing(double seconds)
    {
        var paid = 0;
        _popup.SetInfo("Chest", "Open it?").AddButton(SimplePopupButtonType.PayGem, "30", () => paid++).Show();
        var hidden = _popup.WaitUntilHidden();
        Seconds(seconds);

        Click("30");
        Click("30");
        // Submitting the button directly does not go through the pointer, so the single payment
        // shows that the popup itself accepts one answer only.
        UiProbe.FindControl("30")!.Require<Button>().Submit();
        // The answer is taken at once, but the popup still needs time to disappear before the task
        // completes.
        Assert.False(hidden.IsCompleted);

        Finish(hidden);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Buttons_add_up_during_a_showing_and_are_gone_for_the_next()
    {
        Assert.True(_popup.WaitUntilHidden().IsCompleted);
        _popup.Notify("One", "");
        _popup.Confirm("Two", "", confirmCallback: null);
        // The first OK comes from the notice, the second with Cancel from the question, since
        // neither call clears what is already shown.
        Assert.Equal("OK, OK, Cancel, Close", Controls());

        Click("Close");
        // The popup must be fully hidden before it is refilled, because only a new showing starts
        // without the old buttons.
        Finish(_popup.WaitUntilHidden());
        _popup.NotEnoughStar();
        Assert.Equal("OK", Controls());
    }

    [Fact]
    public void An_answer_may_open_the_popup_again()
    {
        var wentShopping = false;
        // The callback refills the popup while the answer is closing it; the new content must
        // outlast that closing.
        _popup.Confirm("Chest", "Buy it?", () => _popup.NotEnoughGem(() => wentShopping = true));
        Seconds(0.5);
        Click("OK");
        Seconds(1);
        Assert.Equal("To the shop, Later", Controls());

        Click("To the shop");
        Assert.True(wentShopping);
    }

    [Fact]
    public void Every_kind_of_button_and_every_shortage_reads_well()
    {
        var fillings = Enum.GetValues<SimplePopupButtonType>()
            .Select(Action (type) => () => _popup.SetInfo("Title", "Message").AddButton(type, $"{type}").Show())
            .Concat([() => _popup.NotEnoughCoin(), () => _popup.NotEnoughGem(), () => _popup.NotEnoughStar()]);
        foreach (var fill in fillings)
        {
            fill();
            Seconds(0.3);
            Assert.Empty(UiProbe.TextFaults());
            // Hiding at once ends the showing, so the next filling is checked without buttons from
            // this one.
            _popup.m_ViewObject.Disappear(immediately: true);
        }
    }

    /// <summary>
    /// A control without a caption is listed by its object name.
    /// </summary>
    private static string Controls() => string.Join(", ",
        UiProbe.Controls().Select(control => UiProbe.CaptionsOf(control).FirstOrDefault() ?? control.Name));
}
