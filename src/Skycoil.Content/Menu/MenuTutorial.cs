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

    private readonly Scene _scene;
    private readonly TutorialManager _manager = new() { Overlay = new() };
    private readonly TutorialModule _highlight = Highlight();
    private readonly TutorialModule _arrow = Arrow();
    private readonly TutorialText _text = Speech();

    private MenuTutorial(Scene scene) => _scene = scene;

    private static int GiftedHead => ShopGoods.Pools["Tutorial"].Rewards[ChestGacha2RewardPool.eRewardType.RareShip].PartId;

    /// <summary>Call it once the scene holds its pages.</summary>
    public static void AddTo(Scene scene, Toggle shopTab, Toggle partsTab, Toggle mapTab) =>
        new MenuTutorial(scene).Build(shopTab, partsTab, mapTab);

    private void Build(Toggle shopTab, Toggle partsTab, Toggle mapTab)
    {
        var layer = Layer("Tutorial", CanvasLayer.Tutorial, _highlight, _arrow, _text.SceneObject)
            .With(_manager.Overlay, _manager, new TutorialEscapeGuard { TutorialManager = _manager });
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
            Modules = [new() { Module = _highlight, Target = target.Box }, new() { Module = _arrow, Target = target.Box }],
            DoneWhen = doneWhen,
        };
        stage.Started.Wire(_ => _text.ShowText(Terms.Get(term)));
        stage.Ended.Wire(() => _text.HideText(immediately: true));
        return stage;
    }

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

    private static TutorialText Speech()
    {
        var bubble = Bubble("").Grow();
        var panel = Row(Picture("companions/pilot-1").Sized(225f, 260f), bubble).Spaced(Gap.Tiny).Aligned(Anchor.Bottom)
            .Wide(1000f).At(Anchor.Bottom, y: 372f).Hidden();
        var view = panel.Fading(new(0f, -Gap.Large));
        return Area("Speech", panel).Fill().With(new CanvasGroup { BlocksPointer = false })
            .SceneObject.Add(new TutorialText { ViewObject = view, Text = bubble.AsText() });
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
