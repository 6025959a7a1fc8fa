using Skycoil.Content.Battle;
using Skycoil.Content.Flow;
using Skycoil.Content.Menu;
using Skycoil.Content.Popups;
using Skycoil.Content.Services;
using Skycoil.Content.Ships;
using Skycoil.Content.Ships.Accounts;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Content.Workshop;
using Skycoil.Platform.HostedBackend.StandIn;

namespace Skycoil.Content;

/// <summary>The ways to start the program. The first is the default.</summary>
public static class StartScenes
{
    public static IReadOnlyList<StartScene> All { get; } =
    [
        new("dragon", Subfolder: "", () => OpenGame(MainMenuScene.Recipe)),
        new("classic-shop", Subfolder: "classic-shop", () => OpenGame(MainMenuScene.ClassicRecipe)),
        new("ships", Subfolder: "ships", () => OpenOnAccounts(ShipsScene.Recipe)),
        new("reset-account", Subfolder: "ships", () => OpenOnAccounts(ResetAccountScene.Recipe)),
        new("workshop", Subfolder: "workshop", () => Open(WorkshopScene.Recipe)),
    ];

    public static StartScene? Find(string name) => All.FirstOrDefault(start => start.Name == name);

    private static void OpenGame(SceneRecipe menu) => Open(BootScene.Recipe, CoreScene.Recipe, menu, GameScene.Recipe);

    /// <exception cref="IOException">The accounts can't be kept on disk.</exception>
    private static void OpenOnAccounts(SceneRecipe scene)
    {
        BackendFile.Open();
        Open(scene);
    }

    private static void Open(params ReadOnlySpan<SceneRecipe> scenes)
    {
        GameContent.Register();
        ContactLayers.Apply();
        AddLastingServices();
        Scenes.Register(scenes);
        Scenes.Replace(scenes[0].Name);
    }

    /// <summary>
    /// What every scene counts on: sound, the message popup, videos, the store, and Escape closing a lone dialog.
    /// </summary>
    private static void AddLastingServices() => new SceneObject("Services")
        .With(new BackStop())
        .Holding(Sounds.Players(), MessagePopup.Build(shared: true).SceneObject, AdDialogs.Build())
        .Holding(PurchaseDialog.Build())
        .OutliveLoads();
}
