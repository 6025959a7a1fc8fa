using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Shell;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Flow;

/// <summary>The game's name over its picture, for a moment. It leads to the scene that is registered after it.</summary>
public static class BootScene
{
    private const int NextBuildIndex = 1;
    private const float Seconds = 1f;

    public static SceneRecipe Recipe => new("BootScene", scene =>
    {
        scene.Add(Layer("Boot", CanvasLayer.Pages, LoadingCurtain.Page(out var bar)));
        scene.Add(new LoadGameScene { SceneBuildIndex = NextBuildIndex, WaitDuration = Seconds, WaitSlider = bar });
    });
}
