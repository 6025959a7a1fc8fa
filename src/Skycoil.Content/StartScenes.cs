using Skycoil.Content.Battle;

namespace Skycoil.Content;

/// <summary>The ways to start the program. The first is the default.</summary>
public static class StartScenes
{
    public static IReadOnlyList<StartScene> All { get; } =
    [
        new("dragon", Subfolder: "", () => Open(new SceneRecipe("Title", Title))),
    ];

    public static StartScene? Find(string name) => All.FirstOrDefault(start => start.Name == name);

    private static void Open(params ReadOnlySpan<SceneRecipe> scenes)
    {
        ContactLayers.Apply();
        Scenes.Register(scenes);
        Scenes.Replace(scenes[0].Name);
    }

    private static void Title(Scene scene)
    {
        var title = new SceneObject("Title");
        title.Child("Camera", Vector3.Back * 5).Add(new Camera());
        title.Child("Backdrop").Add(new SpriteRenderer("title/backdrop"));
        title.Child("Logo", Vector3.Up * 2).Add(new SpriteRenderer("title/logo"));
        scene.Add(title);
    }
}
