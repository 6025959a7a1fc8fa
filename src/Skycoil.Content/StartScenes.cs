using Skycoil.Content.Battle;
using Skycoil.Content.Screens;

namespace Skycoil.Content;

/// <summary>The ways to start the program. The first is the default.</summary>
public static class StartScenes
{
    public static IReadOnlyList<StartScene> All { get; } =
    [
        new("dragon", Subfolder: "", () => Open(TitleScreen.Recipe)),
    ];

    public static StartScene? Find(string name) => All.FirstOrDefault(start => start.Name == name);

    private static void Open(params ReadOnlySpan<SceneRecipe> scenes)
    {
        GameContent.Register();
        ContactLayers.Apply();
        Scenes.Register(scenes);
        Scenes.Replace(scenes[0].Name);
    }
}
