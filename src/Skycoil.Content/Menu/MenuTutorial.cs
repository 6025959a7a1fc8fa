using Skycoil.Content.Shop;
using Skycoil.Content.Theme;
using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Dragon.Hangar.Lists;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Flow.Tutorial;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Services.Analytics.Senders;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Chests;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>A pilot who leads a new player to the welcome chest, and then to equipping and upgrading its head.</summary>
internal sealed class MenuTutorial
{
    private const int ArrivalFunnelStep = 2;

    /// <summary>Pixels between the pilot's feet and the bottom of the screen, where the bubble is at the bottom.</summary>
    private const float SpeechLow = 372f;

    private readonly Scene _scene;
    private readonly TutorialManager _manager = new() { Overlay = new() };
    private readonly TutorialModule _highlight = Highlight();
    private readonly TutorialModule _arrow = Arrow();
    private readonly TutorialText _text;

    private MenuTutorial(Scene scene)
    {
        _scene = scene;
        _text = Speech(_manager);
    }

    private static int GiftedHead => ShopGoods.Pools["Tutorial"].Rewards[ChestGacha2RewardPool.eRewardType.RareShip].PartId;

    /// <summary>Call it once the scene holds its pages.</summary>
    public static void AddTo(Scene scene, Toggle shopTab, Toggle partsTab, Toggle mapTab) =>
        new MenuTutorial(scene).Build(shopTab, partsTab, mapTab);

    private void Build(Toggle shopTab, Toggle partsTab, Toggle mapTab)
    {
        var layer = Layer("Tutorial", CanvasLayer.Tutorial, _highlight, _arrow, _text.SceneObject)
            .With(_manager.Overlay, _manager, new TutorialEscapeGuard { TutorialManager = _manager });
        ((ArrowModule)_arrow).Overlay = layer.Transform;
        _manager.Tutorials = [ChestStages(shopTab), HangarStages(layer, partsTab, mapTab)];

        var check = new Tutorial1CheckAndRun { TutorialManager = _manager, Enabled = false };
        var arrival = new SendTutorialFunnelEvent { StepName = "Go to main menu", Step = ArrivalFunnelStep };
        _manager.Completed.Wire(_ =>
        {
            check.Enabled = false;
            check.Enabled = true;
        });
        _scene.Add(layer.With(check, arrival, new Arrival { Funnel = arrival, Check = check }));
    }

    private TutorialStage[] ChestStages(Toggle shopTab)
    {
        var shop = Stage("Tutorial/Shop", shopTab, () => shopTab.IsOn);
        shop.Started.Wire(_ => PutStagePopupAway());

        var chest = Stage("Tutorial/Chest", Find<ChestGacha2>().TutorialRiggedChestButton,
            () => !QOZAnalyticController.HasTutorialRiggedChest);
        chest.Started.Wire(_ => ShopPage.Instance?.JumpToChestShop());
        return [shop, chest];
    }

    private TutorialStage[] HangarStages(Box layer, Toggle partsTab, Toggle mapTab)
    {
        var (list, popup) = (Find<DragonEquipmentCollection>(), Find<DragonEquipmentPopup>());
        var pointer = new Tutorial1HighlightDragonPart
        {
            DefaultTarget = partsTab.Box,
            DragonEquipmentCollection = list,
            ScrollRect = list.SceneObject.Get<ScrollView>(),
            PartId = GiftedHead,
        };
        var onEquiped = new Tutorial1OnEquipedDragonPart { PartType = DragonPartType.Head, PartId = GiftedHead };
        var onUpgraded = new Tutorial1OnUpgradedDragonPart { PartType = DragonPartType.Head, PartId = GiftedHead };
        layer.With(pointer, onEquiped, onUpgraded);

        var equip = Stage("Tutorial/Equip", popup.EquipButton!);
        var upgrade = Stage("Tutorial/Upgrade", popup.UpgradeButton!);
        onEquiped.Equiped.Wire(() => _manager.Finish(equip));
        onUpgraded.Upgraded.Wire(() => _manager.Finish(upgrade));
        return
        [
            Stage("Tutorial/Parts", partsTab, () => partsTab.IsOn),
            CardStage("Tutorial/Card"),
            equip,
            CardStage("Tutorial/CardAgain"),
            upgrade,
            Stage("Tutorial/Map", mapTab, () => mapTab.IsOn),
        ];

        TutorialStage CardStage(string term)
        {
            var stage = Stage(term, pointer.DefaultTarget, () => IsOpen(popup.ViewObject));
            stage.Started.Wire(pointer.UpdateHighlighterModulePosition);
            stage.Ended.Wire(pointer.ResetHighlighterModulePosition);
            return stage;
        }
    }

    private TutorialStage Stage(string term, Widget target, Func<bool>? doneWhen = null)
    {
        var stage = new TutorialStage
        {
            Modules =
            [
                new() { Module = _highlight, Target = target.Box },
                new() { Module = _arrow, Target = target.Box, Context = DialogAround(target) },
            ],
            DoneWhen = doneWhen,
        };
        stage.Started.Wire(_ => _text.ShowText(Terms.Get(term)));
        stage.Ended.Wire(() => _text.HideText(immediately: true));
        return stage;
    }

    /// <summary>The panel, title and corner button of the dialog that holds the target, if it is in one.</summary>
    private static Box[] DialogAround(Widget target) =>
        target.SceneObject.GetInParents<DialogFrame>() is { } dialog
            ? [dialog.Panel, dialog.Title.Box, dialog.CloseButton.Box]
            : [];

    private T Find<T>() where T : Component =>
        _scene.Roots.Select(root => root.GetInChildren<T>(includeInactive: true)).OfType<T>().First();

    private static bool IsOpen(ViewObject view) =>
        view is { ViewStatus: eViewStatus.Appearing or eViewStatus.Appeared, IsActionFinish: true };

    /// <summary>After a win it offers the next stage, and would lead the player past the tutorial.</summary>
    private static void PutStagePopupAway()
    {
        foreach (var popup in Scenes.FindAll<StageDetailPopup>())
            popup.ViewObject.Disappear(immediately: true);
    }

    private static TutorialModule Highlight()
    {
        var frame = Make("Frame", new Box()).Holding(SelectionGlow());
        return Make("Highlight", new QOZTutorialHighlightModule { Frame = frame, Shade = Palette.Scrim.WithAlpha(0.66f) })
            .Fill().Holding(frame).With(new Canvas { SortingOrder = (int)CanvasLayer.Tutorial - 1, Enabled = false });
    }

    private static TutorialModule Arrow()
    {
        var arrow = Picture("ui/tutorial-arrow").At(Anchor.BottomLeft);
        arrow.Box.Pivot = Anchor.Bottom;
        return Make("Arrow", new QOZTutorialArrowModule { Arrow = arrow.Box }).Fill().Holding(arrow)
            .With(new Canvas { SortingOrder = (int)CanvasLayer.Tutorial + 1, Enabled = false });
    }

    private static TutorialText Speech(TutorialManager manager)
    {
        var bubble = Bubble("").Grow();
        var pilot = Picture("companions/pilot-1").Sized(225f, 260f);
        var panel = Row(pilot, bubble).Spaced(Gap.Tiny).Aligned(Anchor.Bottom)
            .Wide(1000f).At(Anchor.Bottom, y: SpeechLow).Hidden();
        var view = panel.Fading(new(0f, -Gap.Large));
        var place = Area("Place", panel).Fill();
        place.Box.Pivot = Vector2.Zero;
        return Area("Speech", place).Fill().With(new CanvasGroup { BlocksPointer = false })
            .With(new SpeechPlace
            {
                Manager = manager,
                Place = place.Box,
                Panel = panel.Box,
                Pilot = pilot.SceneObject,
            })
            .SceneObject.Add(new TutorialText { ViewObject = view, Text = bubble.AsText() });
    }

    /// <summary>
    /// Puts the pilot and the bubble above the bottom bar, or as much higher as it takes for them to hide none of what
    /// the tutorial points at, its arrow, nor the texts and icons on the screen; where every height hides some, the
    /// bubble stands alone, smaller if it must, anywhere that it hides none; at worst, where they hide the least.
    /// </summary>
    private sealed class SpeechPlace : Component
    {
        /// <summary>Pixels between two heights that are tried.</summary>
        private const float Step = Gap.Small;

        /// <summary>
        /// What covering the whole target or the whole arrow counts as, in hidden texts: as much as one text beside the
        /// target.
        /// </summary>
        private const float TargetWeight = 1000f;

        /// <summary>
        /// The sizes at which the bubble alone is tried, largest first; its text still reads at the smallest.
        /// </summary>
        private static readonly float[] Scales = [1f, 0.75f];

        /// <summary>How much less a higher spot must hide to be better, so that rounding alone never lifts them.</summary>
        private const float Tie = 0.001f;

        public required TutorialManager Manager;
        public required Box Place;
        public required Box Panel;

        /// <summary>
        /// Stands aside, leaving the bubble alone and only as tall as its text, where no height frees all.
        /// </summary>
        public required SceneObject Pilot;

        private readonly Legibility _legibility = new();
        private (Rect Low, Rect Target, ArrowModule Arrow, int Placings)? _placedFor;

        /// <summary>The height of the pilot and the bubble together, as last measured.</summary>
        private float _fullHeight;

        /// <summary>What the bubble alone was tried for and found to hide no less than with the pilot.</summary>
        private (Rect Target, ArrowModule Arrow, int Placings)? _aloneLost;

        protected override void OnLateFrame()
        {
            if (!Manager.IsGuiding || Manager.Current?.First<ArrowModule>() is not { Module: ArrowModule arrow } pointed)
            {
                (_placedFor, _aloneLost) = (null, null);
                return;
            }

            // Where the panel stands when nothing is in the way, at the full size, wherever and however large it is
            // now.
            var (at, size) = (Place.AnchoredPosition, Place.Transform.LocalScale.X);
            var shown = Panel.ScreenBounds;
            var low = new Rect(
                (shown.X - at.X) / size, (shown.Y - at.Y) / size, shown.Width / size, shown.Height / size);
            var target = pointed.ScreenBounds;
            var moved = _legibility.Read(pointed, except: Transform);
            if (!moved && _placedFor == (low, target, arrow, arrow.Placings))
                return;

            _placedFor = (low, target, arrow, arrow.Placings);
            if (Pilot.Active)
                _fullHeight = low.Height;

            // Of heights that hide as much, the lowest wins, whatever the height is now: once a step has lifted them, a
            // later step whose low spot is as free brings them down again.
            var full = low with { Height = _fullHeight };
            var (best, least) = (Vector2.Zero, Hidden(full));
            for (var height = Step; height <= Highest(full); height += Step)
            {
                if (Hidden(full with { Y = full.Y + height }) is var hidden && hidden < least - Tie)
                    (best, least) = (new(0f, height), hidden);
            }

            if (least < Tie || _aloneLost == (target, arrow, arrow.Placings))
            {
                Show(withPilot: true, best, 1f);
                return;
            }

            // The bubble alone is measured once it has been laid out without the pilot.
            if (Pilot.Active)
            {
                Show(withPilot: false, Vector2.Zero, 1f);
                return;
            }

            // Alone, smaller if it has to be, the bubble stands anywhere that it fits, the bottom and the middle first.
            var (alone, aloneLeast, scale) = (Vector2.Zero, float.MaxValue, 1f);
            foreach (var smaller in Scales)
            {
                var room = low with { Width = low.Width * smaller, Height = low.Height * smaller };
                var (middle, most) = ((Screen.Width - room.Width) / 2f, (Screen.Width - room.Width) / 2f - Gap.Small);
                for (var bottom = low.Y; bottom <= low.Y + Highest(room); bottom += Step)
                {
                    for (var aside = 0f; aside <= MathF.Max(most, 0f); aside += 2f * Step)
                    {
                        Try(room with { X = middle - aside, Y = bottom }, smaller);
                        Try(room with { X = middle + aside, Y = bottom }, smaller);
                    }
                }

                if (aloneLeast < Tie)
                    break;
            }

            if (aloneLeast < least - Tie)
            {
                Show(withPilot: false, alone, scale);
            }
            else
            {
                _aloneLost = (target, arrow, arrow.Placings);
                Show(withPilot: true, best, 1f);
            }

            void Try(Rect room, float smaller)
            {
                if (Hidden(room) is var hidden && hidden < aloneLeast - Tie)
                    (alone, aloneLeast, scale) = (room.Min - low.Min * smaller, hidden, smaller);
            }

            float Hidden(Rect room)
            {
                var hidden = _legibility.Hidden(room) + Covered(room, target);
                foreach (var holder in pointed.Context)
                {
                    if (holder.IsActiveAndEnabled)
                        hidden += Covered(room, holder.ScreenBounds);
                }

                for (var i = 0; i < arrow.Swept.Count; i++)
                    hidden += Covered(room, arrow.Swept[i]);
                return hidden;
            }
        }

        private void Show(bool withPilot, Vector2 at, float scale)
        {
            Pilot.Active = withPilot;
            Place.AnchoredPosition = at;
            Place.Transform.LocalScale = new(scale, scale, 1f);
        }

        /// <summary>How much higher than where it stands a piece can go and still keep below the top bar.</summary>
        private static float Highest(Rect room) => Screen.Height - TopBarHeight - Gap.Small - room.Top;

        private static float Covered(Rect room, Rect thing)
        {
            var covered = room.Intersect(thing);
            return TargetWeight * covered.Width * covered.Height / MathF.Max(thing.Width * thing.Height, 1f);
        }
    }

    /// <summary>Reaching the map is the funnel step that makes the tutorial due.</summary>
    private sealed class Arrival : Component
    {
        public required SendTutorialFunnelEvent Funnel;
        public required Tutorial1CheckAndRun Check;

        protected override void OnFirstFrame()
        {
            Funnel.Send();
            Check.Enabled = true;
        }
    }
}
