/*
 * Tests a view that passes its data on to part views, and a collection that filters, sorts and
 * shows such views in slots. Each part writes its steps to the shared list `_heard`, as `=` for an
 * update, `+` for listening and `-` for no longer listening, so one joined string proves the order
 * across parts. The selection test clears that list and reuses it for its own events.
 */
using Skycoil.Game.Kit.DataViews;

namespace Skycoil.Game.Tests.Kit;

public sealed class CollectionTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Template _card;
    private readonly Words _words;

    public CollectionTests()
    {
        // One part view stands before its view, and so is destroyed before it.
        _card = new("Card", root =>
        {
            root.With(new Part("1", _heard), new WordView());
            // The child is inactive, yet the expected log contains its steps, so a view must also
            // find parts on inactive children.
            root.Child("Hidden").With(new Part("2", _heard)).Active = false;
        });
        _words = Place(new Words(_card) { SlotCount = 3, m_SlotContainer = SceneObject.Create("List").Transform });
    }

    [Fact]
    public void Part_views_take_each_step_of_a_binding_together_and_stop_listening_at_the_end()
    {
        var view = _card.Copy().Require<WordView>();
        view.AssignData("a");
        view.AssignData((object)"b");
        // The refused number leaves no trace in the log: `b` stays bound until the destruction,
        // which alone causes the final `1-b 2-b`.
        Assert.Equal("WordView only support String", Assert.Throws<ArgumentException>(() => view.AssignData(5)).Message);
        view.SceneObject.DestroyNow();

        // Both parts finish a step before either begins the next, and both stop listening to `a`
        // before `b` is shown.
        Assert.Equal("1=a 2=a 1+a 2+a 1-a 2-a 1=b 2=b 1+b 2+b 1-b 2-b", string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refresh_filters_sorts_and_shows_what_fits_in_order(bool inSlots)
    {
        _words.m_SlotTemplate = inSlots ? new Template("Slot", _ => { }) : null;
        // Filtering drops `-` and sorting gives a b c d, of which three slots can show only the
        // first three. Cutting before sorting would show d b a in some order instead.
        _words.AssignCollection(["d", "-", "b", "a", "c"]);
        Assert.Equal("a b c", Shown());

        _words.AssignCollection(["z", "y"]);
        Assert.Equal("y z", Shown());
        // With a slot template the three slots stay in the container even when one has nothing to
        // show; without one the views are its direct children, so only two remain.
        Assert.Equal(inSlots ? 3 : 2, _words.m_SlotContainer!.Children.Length);
        // The view that is no longer needed is kept, so the count stays at three when inactive
        // ones are included.
        Assert.Equal(3, Scenes.FindAll<WordView>(includeInactive: true).Count);
    }

    [Fact]
    public void Single_slots_are_emptied_and_filled_between_refreshes()
    {
        var list = _words.m_SlotContainer!.SceneObject;
        _words.m_PredefinedSlots = [list.Child("First").Transform, list.Child("Second").Transform];
        _words.AssignCollection(["a", "b"]);
        Assert.False(_words.TryAddToEmptySlot("x"));

        Assert.True(_words.Remove("a"));
        Assert.False(_words.Remove("a"));
        // Removing `a` freed index 0 only. Index 1 still holds `b` and refuses, while the search
        // for an empty slot then finds index 0, giving `x b`.
        Assert.False(_words.TryAddToSlot("x", 1));
        Assert.True(_words.TryAddToEmptySlot("x"));
        Assert.Equal("x b", Shown());

        // Two predefined slots make 1 the last index, so 2 is refused with a reported error rather
        // than an exception.
        Assert.False(_words.TryAddToSlot("y", 2));
        Assert.Contains("slotIndex", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// In single mode a second pick of `b` deselects and selects it again, hence `-b +b` before the
    /// final `-b`. In multiple mode the limit of two refuses `c` silently, and deselecting all goes
    /// backwards from the latest pick.
    /// </summary>
    [Theory]
    [InlineData(false, "a b b", "+a -a +b -b +b -b")]
    [InlineData(false, "a missing", "+a -a")]
    [InlineData(true, "a b c", "+a +b -b -a")]
    public void Selecting_and_then_deselecting_all_raises_events_in_order(bool several, string picks, string events)
    {
        (_words.m_MultiSelectable, _words.m_MaxSelection) = (several, 2);
        _words.AssignCollection(["a", "b", "c"]);
        // Filling the collection has already made the parts write here, and those entries would
        // mix with the selection events.
        _heard.Clear();
        _words.EVENT_Selected += (view, _) => _heard.Add($"+{view.data}");
        _words.EVENT_Deselected += (view, _) => _heard.Add($"-{view.data}");

        foreach (var pick in picks.Split(' '))
            _words.Select(pick);
        _words.DeselectAll();

        Assert.Equal(events, string.Join(' ', _heard));
    }

    private string Shown() =>
        string.Join(' ', _words.m_SlotContainer!.SceneObject.GetAllInChildren<WordView>().Select(view => view.data));

    private sealed class WordView : BaseView<WordView, Part, string>;

    private sealed class Part(string name, List<string> heard) : SubView<string>
    {
        public override void AddListener() => heard.Add($"{name}+{data}");

        public override void RemoveListener() => heard.Add($"{name}-{data}");

        protected override void InternalUpdateView() => heard.Add($"{name}={data}");
    }

    private sealed class Words(Template card) : CollectionBase<WordView, string>
    {
        protected override List<string>? FilterItems(List<string>? before) => before?.FindAll(word => word != "-");

        protected override List<string>? SortItems(List<string>? before) => before?.Order().ToList();

        protected override bool TryGetViewTemplateByDb(string _db, out Template? viewTemplate)
        {
            viewTemplate = card;
            return true;
        }

        protected override void BindingViewData(WordView _view, string _db) => _view.AssignData(_db);
    }
}
