/*
 * Assembles the battle scene, from gravity and backdrop through the dragon's spawner and displays
 * to the result and pause dialogs. Build runs from the recipe and adds each piece to the scene it
 * is given.
 */
using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Hud;
using Skycoil.Content.Battle.Popups;
using Skycoil.Content.Dragon;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Flow.Presentation;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Flow;

/// <summary>What is loaded on top of the core scene for a battle.</summary>
public static class GameScene
{
    public static SceneRecipe Recipe => new("GameScene", Build);

    private static void Build(Scene scene)
    {
        // Made ahead of the rest because the HUD and the pause dialogs must get the same button.
        // The negative offsets move it inward from the corner.
        var pause = IconButton("pause").At(Anchor.TopRight, -Gap.Medium, -Gap.Medium);
        scene.Add(new Physics2DGravityController());
        scene.Add(new DragonBackgroundSelector { BackgroundNameFormat = ZoneBackdrops.NameFormat });
        scene.Add(BattleHud.ForDragon(SteeringHint.Build(), pause));
        scene.Add(DragonHud.Build());
        scene.Add(DragonRig.Spawner());
        scene.Add(FatalHitMark.Build());
        scene.Add(ReviveOffer.Build());
        scene.Add(ResultPanels.Build());
        scene.Add(PauseDialogs.Build(pause));
    }
}
