/*
 * Swaps scenes behind the loading screen, as a routine that EnterBattle starts. It unloads the old
 * scene, frees what nothing refers to any more, and lets LoadBehindBar bring in the new one. Only
 * when that scene is active and the screen is gone does the continuation run, so it can rely on
 * the scene's objects.
 */
using Skycoil.Game.Shop.Store;

namespace Skycoil.Game.Flow.Battles;

public sealed partial class QOZGameController
{
    private const float SecondsBetweenPolls = 0.2f;

    /// <summary>The share of the bar that the unloading takes.</summary>
    private const float UnloadShare = 0.2f;

    /// <summary>Of frame time, in which the bar creeps up by itself when the load reports nothing.</summary>
    private const float CreepSeconds = 5f;

    /// <summary>Active only while scenes are swapped.</summary>
    public required SceneObject LoadingScreen;

    public required ProgressBar LoadingBar;
    public string MainMenuSceneName = "MainMenuScene";
    public string GameSceneName = "GameScene";

    public IEnumerator<Wait> UnloadAndThenLoadScene(string unload, string load, Action? continuation)
    {
        var poll = Wait.RealSeconds(SecondsBetweenPolls);
        LoadingScreen.Active = true;
        LoadingBar.Value = 0f;

        // A scene that isn't loaded is skipped, as is the loading of one that is already there.
        if (Scenes.Find(unload) is not null)
        {
            var unloading = Scenes.Unload(unload);
            while (!unloading.IsDone)
            {
                LoadingBar.Value = unloading.Progress * UnloadShare;
                yield return poll;
            }
        }

        // Comes between unloading and loading, so that the old scene's assets needn't share memory
        // with the new one's.
        yield return Assets.FreeUnreferenced().Done;

        LoadingBar.Value = UnloadShare;
        if (Scenes.Find(load) is null)
            yield return Wait.For(LoadBehindBar(load, poll));

        Scenes.Active = Scenes.Find(load) ?? throw new InvalidOperationException($"{load} could not be loaded.");
        Assets.PrepareReferenced();
        LoadingBar.Value = 1f;
        LoadingScreen.Active = false;
        if (load == MainMenuSceneName)
            QOZIapController.Instance?.Init();
        continuation?.Invoke();
    }

    private IEnumerator<Wait> LoadBehindBar(string scene, Wait poll)
    {
        var loading = Scenes.LoadOnTop(scene);
        // Activation is held until the scene is built. The second loop then waits for the released
        // scene to finish.
        loading.HoldActivation = true;
        for (var elapsed = 0f; loading.Progress < SceneLoad.Built; elapsed += Time.Delta)
        {
            // The larger value wins, so the creep shows only while it is ahead of the reported
            // progress.
            LoadingBar.Value = MathF.Max(Scalar.Clamp01(elapsed / CreepSeconds) * SceneLoad.Built, Reported());
            yield return poll;
        }

        loading.HoldActivation = false;
        while (!loading.IsDone)
        {
            LoadingBar.Value = Reported();
            yield return poll;
        }

        // Fits the load into the part of the bar that unloading left: a progress of 0.5 shows as
        // 0.2 + 0.8 × 0.5 = 0.6.
        float Reported() => Scalar.Lerp(UnloadShare, 1f, loading.Progress);
    }
}
