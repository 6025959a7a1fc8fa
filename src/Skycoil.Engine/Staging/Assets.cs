namespace Skycoil.Engine.Staging;

/// <summary>
/// Lets the pictures go that no loaded scene refers to any more. A scene swap asks for it between unloading one scene
/// and loading the next, so that the atlases of a world that was left do not stay on the GPU beside the next one's.
/// A picture that is let go and then drawn again is read afresh, as on its first drawing.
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

    /// <summary>Runs behind the loads and unloads asked for before it, once they are done.</summary>
    public static SceneLoad FreeUnreferenced() => Scenes.Enqueue(_ => FreeingStages());

    private static IEnumerator<float> FreeingStages()
    {
        if (Freeing is { } freeing)
            freeing(AssetReferences.Of(Scenes.Roots));
        yield break;
    }
}
