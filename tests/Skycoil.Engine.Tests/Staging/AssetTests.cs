/*
 * Checks which textures are found to be in use when assets are freed or prepared. Each sprite from
 * `Sprite` carries one of twelve numbered pictures, so the numbers reported name the places that
 * were searched. `Holder` offers many shapes of reference for the search to go through. The sets
 * arrive through static events, which the tests must leave again, or their handlers would run in
 * later tests.
 */
namespace Skycoil.Engine.Tests.Staging;

public sealed class AssetTests : EngineTest
{
    private readonly Texture[] _pictures = [.. Enumerable.Range(0, 12).Select(_ => new Picture())];

    [Fact]
    public void Freeing_keeps_what_loaded_scenes_lasting_objects_and_built_templates_refer_to_and_nothing_else()
    {
        Place(new SpriteRenderer { Sprite = Sprite(0) });
        var hidden = SceneObject.Create("hidden");
        hidden.Active = false;
        new SceneObject("icons").With(new Holder { Icons = [new("coin", Sprite(1))] }).Transform.SetParent(hidden.Transform);
        var byName = Place(new Holder { ByName = new() { ["flame"] = Sprite(2) }, Look = Material.Plain with { Picture = Sprite(3) } });

        var built = new Template("built", root => root.Add(new SpriteRenderer { Sprite = Sprite(4) }));
        // Reading the prototype builds the template. The other one stays unbuilt, so its picture 5
        // is in use nowhere.
        _ = built.Prototype;
        var unbuilt = new Template("unbuilt", root => root.Add(new SpriteRenderer { Sprite = Sprite(5) }));
        var templates = Place(new Holder { Templates = [built, unbuilt], Other = byName });
        // The two holders now refer to each other, so a search that didn't remember where it had
        // been would never end.
        byName.Other = templates;

        // Read first, but far from its component: the same list is then found nearer, and read again.
        List<Icon> shared = [new("ruby", Sprite(11))];
        Place(new Holder { Chain = new(new Link(new Link(shared))) });
        Place(new Holder
        {
            Icons = shared,
            Pairs = [("gust", Sprite(9))],
            Counts = new() { [Sprite(10)] = 3 },
        });

        var lasting = SceneObject.Create("lasting").With(new Holder { Pictures = [Sprite(6)] });
        lasting.OutliveLoads();
        var destroyed = Place(new Holder { Pictures = [Sprite(7)] });
        destroyed.SceneObject.Destroy();
        // A living component still points to the destroyed one, but that must not keep picture 7.
        lasting.Get<Holder>()!.Other = destroyed;
        Scenes.Register(new SceneRecipe("Left", scene => scene.Add(new Holder { Pictures = [Sprite(8)] })));
        Finish(Scenes.LoadOnTop("Left").Done.AsTask());

        IReadOnlySet<Texture>? kept = null;
        void Keep(IReadOnlySet<Texture> referenced) => kept = referenced;
        Assets.Freeing += Keep;
        try
        {
            // Asked for before the freeing, so the scene that is left is gone by the time the references are read.
            Scenes.Unload("Left");
            Finish(Assets.FreeUnreferenced().Done.AsTask());
        }
        finally
        {
            Assets.Freeing -= Keep;
        }

        // Missing are 5 of the unbuilt template, 7 of the destroyed holder and 8 of the unloaded
        // scene.
        Assert.Equal([0, 1, 2, 3, 4, 6, 9, 10, 11], kept!.Select(picture => Array.IndexOf(_pictures, picture)).Order());
    }

    [Fact]
    public void Preparing_names_what_the_loaded_scenes_refer_to_once_those_who_get_ready_have_built_it()
    {
        Scenes.Register(new SceneRecipe("Next", scene => scene.Add(new Holder { Pictures = [Sprite(0)] })));
        Finish(Scenes.LoadOnTop("Next").Done.AsTask());
        var soon = new Template("soon", root => root.Add(new SpriteRenderer { Sprite = Sprite(1) }));
        var ready = Place(new Holder());
        var readyings = 0;
        // Picture 1 comes into use only here, so it is named only if the references are read after
        // this has run.
        void GetReady()
        {
            readyings++;
            ready.Templates = [soon];
            _ = soon.Prototype;
        }

        IReadOnlySet<Texture>? named = null;
        void Note(IReadOnlySet<Texture> referenced) => named = referenced;

        // One that fails is logged, and the others are told all the same.
        static void Fail() => throw new InvalidOperationException("Broken.");
        // Subscribed first, so `GetReady` is reached only if this failure doesn't stop the round.
        Assets.Readying += Fail;
        Assets.Readying += GetReady;
        try
        {
            // With nobody to read the pictures, nothing is built early.
            Assets.PrepareReferenced();
            Assert.Equal(0, readyings);

            Assets.Preparing += Note;
            Assets.PrepareReferenced();
        }
        finally
        {
            Assets.Preparing -= Note;
            Assets.Readying -= GetReady;
            Assets.Readying -= Fail;
        }

        // A single error also shows that the first call, which had no listener, didn't raise
        // `Readying`.
        Assert.Contains("Broken.", Assert.Single(TakeErrors()));
        Assert.Equal(1, readyings);
        Assert.Equal([0, 1], named!.Select(picture => Array.IndexOf(_pictures, picture)).Order());
    }

    [Fact]
    public void With_nobody_listening_freeing_is_done_at_once()
    {
        var freeing = Assets.FreeUnreferenced();
        Frames();
        Assert.True(freeing.IsDone);
    }

    private Sprite Sprite(int index) => new($"test/{index}", _pictures[index], new Rect(0, 0, 1, 1), Vector2.One);

    private sealed class Picture() : Texture(1, 1);

    private sealed record Icon(string Name, Sprite Picture);

    /// <summary>
    /// Has a field for each way to a sprite: arrays, lists of records or tuples, dictionary values
    /// and keys, a material, templates, a chain and another component. A new shape needs a picture
    /// of its own to be told apart.
    /// </summary>
    private sealed class Holder : Component
    {
        public Sprite[] Pictures = [];
        public List<Icon> Icons = [];
        public Dictionary<string, Sprite> ByName = [];
        public Material Look;
        public Template[] Templates = [];
        public List<(string Name, Sprite Picture)> Pairs = [];
        public Dictionary<Sprite, int> Counts = [];
        public Link? Chain;
        public Holder? Other;
    }

    /// <summary>
    /// The declared type says nothing about what is held, so the search has to go by the value
    /// itself.
    /// </summary>
    private sealed record Link(object? Next);
}
