using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Backend;
using Skycoil.Game.Services.Online;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Accounts;

/// <summary>
/// Tells the player, at the top of the screen, that a change of what they own did not go through as asked, and that
/// nothing was lost. It takes no click, so that it never stands in the way of trying again.
/// </summary>
internal sealed class ChangeNotice : Component
{
    private const float ShownSeconds = 6f;
    private const float FadeSeconds = 0.3f;
    private const float BelowTop = TopBarHeight + Gap.Small;
    private const float Width = 1000f;

    public required CanvasGroup Group;
    public required Label Title;
    public required Label Detail;

    private float _secondsLeft;

    /// <summary>The title now on show, if any.</summary>
    public string? Shown => Group.Alpha > 0f ? Title.Text : null;

    public static SceneObject Build(VUJPlayFabManager backend)
    {
        var group = new CanvasGroup { BlocksPointer = false, Alpha = 0f };
        var panel = Panel(
                Heading(Term("Account/ChangeNotDone")).As(out var title),
                Body(Term("Account/ChangeNotDoneDetail")).As(out var detail))
            .Named("Change notice").Spaced(Gap.Small).Wide(Width).At(Anchor.Top, y: -BelowTop)
            .With(group);
        var notice = new ChangeNotice { Group = group, Title = title, Detail = detail };
        backend.EVENT_ChangeHitch.Wire(notice.Show);
        backend.EVENT_ChangeDone.Wire(notice.GiveWay);
        backend.EVENT_NotKept.Wire(notice.ShowNotKept);
        return Layer("Change notices", CanvasLayer.Services - 1, panel).With(notice);
    }

    /// <param name="gift">A gift costs nothing, so its detail speaks of when it comes, not of what was spent.</param>
    public void Show(ChangeHitch hitch, bool gift)
    {
        var term = hitch switch
        {
            ChangeHitch.Waiting => "Account/ChangeWaiting",
            ChangeHitch.Unfinished => "Account/ChangeUnfinished",
            ChangeHitch.Full => "Account/ChangeFull",
            ChangeHitch.Unwritable => "Account/ChangeUnwritable",
            _ => "Account/ChangeNotDone",
        };
        Title.Localize(term);
        Detail.Localize(gift ? $"{term}GiftDetail" : $"{term}Detail");
        _secondsLeft = ShownSeconds;
    }

    /// <param name="unwritable">Whether the account's file can't be written, so that nothing is kept until it can be.</param>
    public void ShowNotKept(bool unwritable)
    {
        Title.Localize(unwritable ? "Account/ChangeUnwritable" : "Account/NotKept");
        Detail.Localize(unwritable ? "Account/NotKeptUnwritableDetail" : "Account/NotKeptDetail");
        _secondsLeft = ShownSeconds;
    }

    /// <summary>A change that has gone through since tells the player more than a word about one before it.</summary>
    public void GiveWay() => _secondsLeft = MathF.Min(_secondsLeft, FadeSeconds);

    protected override void OnLateFrame()
    {
        _secondsLeft = MathF.Max(0f, _secondsLeft - Time.UnscaledDelta);
        Group.Alpha = Scalar.Clamp01(_secondsLeft / FadeSeconds);
    }
}
