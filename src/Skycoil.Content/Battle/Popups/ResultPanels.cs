/*
 * Builds the lose panel and the win panel on one layer and hands both to a GameRewardPopup, with
 * their buttons. Each panel has a RewardPanelInfo of its own. The helpers that build a piece of a
 * panel also write its texts, stars or toggles into that info, so a piece built without its helper
 * would leave the info without its reference. Only the win panel has stars, body marks and an
 * animation.
 */
using Skycoil.Content.Hangar;
using Skycoil.Content.Menu;
using Skycoil.Content.Shop.Offers;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Flow.Results;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Popups;

/// <summary>The win panel and the lose panel.</summary>
public static class ResultPanels
{
    private const float StarSize = 150f;
    private const float MiddleStarSize = 190f;
    private const float BodyMarkSize = 72f;
    private const float RewardIconSize = 88f;
    /// <summary>
    /// Half of the 0.24 seconds that a mark's pop lasts, so marks lit this far apart overlap in
    /// their motion.
    /// </summary>
    private const float SecondsBetweenMarks = 0.12f;

    public static SceneObject Build()
    {
        // Has to exist before the dialog, since StageName and Rewards fill it while the dialog's
        // arguments are evaluated. It gets no stars or toggles, so those fields keep their
        // defaults.
        var loseInfo = new RewardPanelInfo();
        var lose = Dialog("Lose panel", title: Term("Result/LoseTitle"),
            StageName(loseInfo),
            Body(Term("Result/LoseMessage")),
            Rewards(loseInfo),
            Button(Term("Common/Continue")).As(out var leaveLose)).With(loseInfo);

        var winInfo = new RewardPanelInfo { m_UseAnimation = true, m_AnimationDelay = SecondsBetweenMarks };
        // The key's entry is built hidden and shares the row with coins and gems;
        // FreeChestKeyReward gets it below as its Row.
        var win = Dialog("Win panel", title: Term("Result/WinTitle"),
            Column(StageName(winInfo), Stars(winInfo)).Spaced(Gap.Tiny),
            Column(BodyMarks(winInfo), Note(Term("Result/StarRule"))).Spaced(Gap.Tiny),
            Companions.AfterWin(),
            Rewards(winInfo, Reward("key-1", "x1").Hidden().As(out var key)),
            Column(
                Button(Term("Result/Double"), Tone.Good, icon: "video").As(out var twice),
                Button(Term("Common/Continue")).As(out var leaveWin))).With(winInfo);

        return Layer("Results", CanvasLayer.Dialogs, lose, win).With(
            new FreeChestKeyReward { Row = key },
            new GameRewardPopup
            {
                m_LoseCanvasViewObject = lose.AsPopup().Announced("lose"),
                m_LoseCanvasContinueButton = leaveLose,
                m_LoseRewardPanelInfo = loseInfo,
                m_WinCanvasViewObject = win.AsPopup(),
                m_WinCanvasDoubleRewardsButton = twice,
                m_WinCanvasContinueButton = leaveWin,
                m_WinRewardPanelInfo = winInfo,
                ZoneCoinMultiplier = ZoneCoinMultiplier.Instance,
                SpecialOffer = BundleBook.Offer,
            });
    }

    /// <summary>
    /// Both the plain and the alternative stage name point at this one label, so whichever is
    /// written last is what shows. The MapView sits on the label's own object and is also stored in
    /// the info.
    /// </summary>
    private static Label StageName(RewardPanelInfo info)
    {
        var name = Title("").Named("Stage name").Colored(Palette.Brass);
        info.m_MapView = name.SceneObject.Add<MapView>();
        return name.With(new MapSubViewMain
        {
            m_StageName = name.AsText(),
            m_AltStageName = name.AsText(),
            m_DailyStageName = WorldMap.Loaded.DailyNames,
        });
    }

    private static Box Stars(RewardPanelInfo info)
    {
        // From left to right, so the middle star is the larger one; m_Stars keeps the same order.
        float[] sizes = [StarSize, MiddleStarSize, StarSize];
        info.m_Stars = [.. sizes.Select(size => Popping(Star(false, size), "ui-star"))];
        return Row([.. info.m_Stars]).Spaced(0f);
    }

    private static Box BodyMarks(RewardPanelInfo info)
    {
        // The toggles stay in one flat array in the info; only the row is split. Were two stars to
        // need 3 bodies and three stars 5, the groups would hold 3 and 2, with the wide gap at the
        // two-star mark.
        info.m_SquadToggles = [.. Enumerable.Range(0, DragonMapRecord.BodiesForThreeStars).Select(BodyMark)];
        var groups = info.m_SquadToggles.Chunk(DragonMapRecord.BodiesForTwoStars);
        return Row([.. groups.Select(marks => Row([.. marks]).Spaced(0f))]).Spaced(Gap.Large);
    }

    private static Toggle BodyMark(int index)
    {
        // Goes round three pictures: indexes 0, 1, 2, 3 give body-1-1, body-2-1, body-3-1 and
        // body-1-1 again.
        var sprite = $"dragon/body-{index % 3 + 1}-1";
        var (lit, unlit) = (Picture(sprite).Fill(), Picture(sprite).Colored(Color.Black.WithAlpha(0.4f)).Fill());
        var mark = Make("Body mark", new Toggle { OnLook = lit, OffLook = unlit, Enabled = false });
        return Popping(mark.Sized(BodyMarkSize, BodyMarkSize).Holding(unlit, lit), "ui-tick");
    }

    /// <summary>Makes a mark spring into place, with a sound, as it is lit.</summary>
    private static Toggle Popping(Toggle mark, string sound)
    {
        // Shrinks from 1.7 times the size to 0.9 at 0.14 seconds, then settles at 1.
        var pop = new ClipPlayer(new Clip("Pop").Scale(mark, Curve.Eased((0f, 1.7f), (0.14f, 0.9f), (0.24f, 1f))));
        var play = Sounds.Playing(sound);
        mark.Changed.Wire(lit =>
        {
            // Going dark starts neither clip nor sound, and a clip that does not start stays
            // silent too.
            if (lit && pop.Play())
                play();
        });
        return mark.With(pop);
    }

    private static Box Rewards(RewardPanelInfo info, params ReadOnlySpan<SceneObject> extras)
    {
        // The amounts start empty; the info holds their texts so that they can be filled in later.
        var (coins, gems) = (Reward("coin", ""), Reward("gem", ""));
        (info.m_RewardCoinText, info.m_RewardGemText) = (coins.AsText(), gems.AsText());
        return Well(Heading(Term("Result/Rewards")), Row(coins, gems).Holding(extras).Spaced(Gap.Large));
    }

    private static Box Reward(string icon, string amount) =>
        Row(Icon(icon, RewardIconSize), Figure(amount).AtSize(56f)).Spaced(Gap.Tiny);
}
