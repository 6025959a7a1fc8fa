namespace Skycoil.Engine.Staging;

/// <summary>
/// Lets the pictures go that no loaded scene refers to any more, and has those that the loaded scenes refer to read
/// before the loading screen lifts. A scene swap asks for the first between unloading one scene and loading the next,
/// so that the atlases of a world that was left do not stay on the GPU beside the next one's, and for the second once
/// the next scene is in. A picture that is let go and then drawn again is read afresh, as on its first drawing.
/// </summary>
public static class Assets
{
    /// <summary>
    /// Raised with every picture that a loaded scene, an object that outlives loads, or a built template in their
    /// reach refers to; the listener keeps those and lets the rest go. With no listener there is nothing to let go. The
    /// listener is the window's, so it outlives the runs of the game that a test or the playtest tool holds in it.
    /// </summary>
    [field: SurvivesRuns]
    public static event Action<IReadOnlySet<Texture>>? Freeing;

    /// <summary>
    /// Raised, like <see cref="Freeing"/>, with every picture that the loaded scenes refer to once the next scene is
    /// in; the listener reads those that it doesn't hold yet, so that the first frame after the loading screen doesn't
    /// stop to read them.
    /// </summary>
    [field: SurvivesRuns]
    public static event Action<IReadOnlySet<Texture>>? Preparing;

    /// <summary>
    /// Raised just before the references are read for <see cref="Preparing"/>, for a component that knows what it will
    /// show soon after the loading screen lifts, to build it now. With nobody to read the pictures it isn't raised, so
    /// a run with no window builds nothing early.
    /// </summary>
    public static event Action? Readying;

    /// <summary>Runs behind the loads and unloads asked for before it, once they are done.</summary>
    public static SceneLoad FreeUnreferenced() => Scenes.Enqueue(_ => FreeingStages());

    /// <summary>
    /// At once, within the frame, so that the loading screen lifts no later than without it. It only saves time, so a
    /// listener that fails is logged and the others are still told: the screen must lift whatever happens here.
    /// </summary>
    public static void PrepareReferenced()
    {
        if (Preparing is null)
            return;

        foreach (var getReady in Readying?.GetInvocationList() ?? [])
            Tell(() => ((Action)getReady)());
        var referenced = AssetReferences.Of(Scenes.Roots);
        foreach (var prepare in Preparing?.GetInvocationList() ?? [])
            Tell(() => ((Action<IReadOnlySet<Texture>>)prepare)(referenced));
    }

    private static void Tell(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            Log.Error($"Getting the next scene's pictures ready: {exception}");
        }
    }

    private static IEnumerator<float> FreeingStages()
    {
        if (Freeing is { } freeing)
            freeing(AssetReferences.Of(Scenes.Roots));
        yield break;
    }
}
