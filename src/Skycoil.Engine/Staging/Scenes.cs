namespace Skycoil.Engine.Staging;

/// <summary>Loads and unloads scenes, over frames and in the order asked.</summary>
public static class Scenes
{
    private static readonly List<SceneRecipe> Recipes = [];
    private static readonly List<Scene> Opened = [];
    private static readonly Queue<(SceneLoad Load, IEnumerator<float> Stages)> Pending = [];
    private static Scene? _active;
    private static Scene? _lasting;

    /// <summary>Raised after a scene's creation and enable steps, before its first frame.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get => _active ??= Opened.FirstOrDefault() ?? OpenEmpty();
        set => _active = value;
    }

    /// <summary>Every root object, those that outlive loads first.</summary>
    public static IEnumerable<SceneObject> Roots => Opened.Prepend(Lasting).SelectMany(scene => scene.Roots);

    internal static Scene Lasting => _lasting ??= new Scene("Lasting").Open();

    /// <summary>Makes scenes known. The order of registration gives their build indices.</summary>
    public static void Register(params ReadOnlySpan<SceneRecipe> recipes) => Recipes.AddRange(recipes);

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string name) => Opened.Find(scene => scene.Name == name);

    /// <summary>Searches every loaded scene. Slow: not for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Roots.Where(root => includeInactive || root.Active)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>Loads a scene in place of all others.</summary>
    public static SceneLoad Replace(int buildIndex) => Enqueue(load => Load(Recipes[buildIndex], load, replace: true));

    /// <inheritdoc cref="Replace(int)"/>
    public static SceneLoad Replace(string name) => Enqueue(load => Load(Recipe(name), load, replace: true));

    /// <summary>Loads a scene beside the others; the active scene stays the same.</summary>
    public static SceneLoad LoadOnTop(string name) => Enqueue(load => Load(Recipe(name), load, replace: false));

    /// <summary>Unloading a scene that isn't loaded does nothing.</summary>
    public static SceneLoad Unload(string name) => Enqueue(_ => UnloadStages(name));

    internal static void AdvanceLoads()
    {
        if (!Pending.TryPeek(out var next))
            return;

        try
        {
            if (next.Stages.MoveNext())
            {
                next.Load.Progress = next.Stages.Current;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Pending.Dequeue().Load.Progress = 1f;
    }

    internal static void CloseAll(bool lastingToo)
    {
        while (Opened.Count > 0)
            Close(Opened[^1]);
        if (lastingToo)
            Lasting.Close();
    }

    private static SceneRecipe Recipe(string name) =>
        Recipes.Find(recipe => recipe.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    internal static SceneLoad Enqueue(Func<SceneLoad, IEnumerator<float>> stages)
    {
        var load = new SceneLoad();
        Pending.Enqueue((load, stages(load)));
        return load;
    }

    private static IEnumerator<float> Load(SceneRecipe recipe, SceneLoad load, bool replace)
    {
        var scene = new Scene(recipe.Name);
        recipe.Build(scene);
        do
            yield return SceneLoad.Built;
        while (load.HoldActivation);

        if (replace)
        {
            CloseAll(lastingToo: false);
            Time.RestartSceneClock();
            _active = scene;
        }

        Opened.Add(scene);
        scene.Open();
        Loaded?.Invoke(scene);
    }

    private static IEnumerator<float> UnloadStages(string name)
    {
        if (Find(name) is { } scene)
            Close(scene);
        yield break;
    }

    private static void Close(Scene scene)
    {
        scene.Close();
        Opened.Remove(scene);
        if (_active == scene)
            _active = null;
    }

    private static Scene OpenEmpty()
    {
        Opened.Add(new Scene("Untitled").Open());
        return Opened[^1];
    }
}
