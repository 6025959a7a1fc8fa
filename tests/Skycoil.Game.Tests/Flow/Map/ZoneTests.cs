/*
 * Builds a world 2 with one zone of the stages 1, 2, 2A and 3 and checks how the map draws
 * progress in states, paths, numbers and stars; zone panels and stage medals are tested on their
 * own. PlaceZone assembles the objects, whose names carry the world, zone and stage numbers, and
 * runs a frame. StatesOf and Segments then turn the zone into short strings to compare. Progress
 * comes from the saved best record, set before the zone is placed, or from an update while it
 * stands.
 */
using Skycoil.Content.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.Flow.Map;

public sealed class ZoneTests : EngineTest
{
    /// <summary>The states are those of stages 1, 2, 2A and 3 of zone 2-2: locked 0, current 1, passed 2.</summary>
    [Theory]
    [InlineData(null, "0000", "", "1-2 2-2A 2-3")]
    [InlineData("2/1/9/0/5/1", "0000", "", "1-2 2-2A 2-3")]
    [InlineData("2/1/10/0/5/1", "1000", "", "1-2 2-2A 2-3")]
    [InlineData("2/2/1/0/5/1", "2100", "1-2", "2-2A 2-3")]
    [InlineData("2/2/2/0/3/0", "2100", "1-2", "2-2A 2-3")]
    [InlineData("2/2/2/0/5/3", "2211", "1-2 2-2A 2-3", "")]
    [InlineData("3/1/1/0/1/0", "2212", "1-2 2-2A 2-3", "")]
    public void States_and_paths_follow_the_best_record(string? best, string states, string passed, string rest)
    {
        // A record of 2/2/2 without stars leaves stage 2 current; with stars it opens 2A and 3
        // together. A record in world 3 makes stage 3 passed, though 2A stays current.
        if (best is not null)
            Settings.SetString("BestMapRecord", best);

        var zone = PlaceZone();

        Assert.Equal(states, StatesOf(zone));
        // A segment counts as passed once the stage it starts from is passed: with the states 2100
        // that is 1-2 alone.
        Assert.Equal((passed, rest), (Segments(zone, zone.PassedLineRenderer!), Segments(zone, zone.LineRenderer!)));
        Assert.Equal((passed != "", rest != ""), (zone.PassedLineRenderer!.Enabled, zone.LineRenderer!.Enabled));
    }

    [Fact]
    public void Numbers_come_from_names_and_a_saved_result_undoes_unlocking()
    {
        var zone = PlaceZone();
        // Five zones of ten stages come before zone 2-2, so its stage 1 is number 51.
        Assert.Equal(["51", "52", "52A", "53"], zone.Stages.Select(stage => stage!.Text!.text));
        Assert.Equal("Thunderspires 2", zone.ZoneLabel!.text);

        // Through the world, which passes over a zone it lacks.
        new WorldController { Zones = [null, zone] }.UnlockAllStages();
        Assert.Equal("1111", StatesOf(zone));

        DragonMapRecord.Update(new(2, 2, 1, 0, Wave: 5, Stars: 2));
        // The saved record decides again after the update: 2A and 3, unlocked above, go back to 0.
        Assert.Equal("2100", StatesOf(zone));
        Assert.Equal([true, true, false], zone.Stages[0]!.Stars.Select(star => star.IsOn));
    }

    /// <summary>
    /// Panels count through the zones, four to a world: the stage after 1/4/10 lies in zone 2-1,
    /// which is panel 4. The one after 3/4/10 lies beyond the six panels, so the last is shown.
    /// </summary>
    [Theory]
    [InlineData("1/1/9/0/5/1", 0)]
    [InlineData("1/1/10/0/2/0", 1)]
    [InlineData("1/4/10/0/5/1", 4)]
    [InlineData("3/4/10/0/5/1", 5)]
    public void The_zone_of_the_next_stage_is_shown_or_else_the_last(string best, int shown)
    {
        Settings.SetString("BestMapRecord", best);
        SceneObject[] panels = [.. Enumerable.Range(0, 6).Select(_ => SceneObject.Create("Zone"))];
        Place(new WorldZoneSwitcher { Switcher = Place(new StateSwitcher { Targets = panels }) });
        Assert.Same(panels[shown], Assert.Single(panels, panel => panel.Active));
    }

    /// <summary>
    /// A boss wave changes both pictures: the skull takes the place of the padlock, and the medal
    /// has its own locked form.
    /// </summary>
    [Theory]
    [InlineData(false, StageSelector.Locked, "map/stage-locked", "map/padlock")]
    [InlineData(false, StageSelector.Passed, "map/stage-passed", "map/padlock")]
    [InlineData(true, StageSelector.Locked, "map/stage-boss-locked", "map/skull")]
    [InlineData(true, StageSelector.Current, "map/stage-boss", "map/skull")]
    public void A_boss_stage_has_its_own_medals(bool boss, int state, string face, string padlock)
    {
        var marker = StageMarker.Build(new() { Boss_WaveNumber_Array = boss ? [5] : [] }, Vector2.Zero);
        marker.SetState(state);
        Assert.Equal((Sprites.Get(face), Sprites.Get(padlock)), (marker.ButtonImage!.Sprite, marker.LockImage!.Sprite));
    }

    private static string StatesOf(ZoneController zone) => string.Concat(zone.Stages.Select(stage => stage!.State));

    /// <summary>
    /// The X of a point is the index of its stage, because Stage places the areas at x = 0, 1, 2
    /// and 3. Two points in a row make one segment.
    /// </summary>
    private static string Segments(ZoneController zone, DottedLines lines) => string.Join(' ', lines.Points
        .Select(point => zone.Stages[(int)point.X]!)
        .Select(stage => $"{stage.Stage}{(stage.Alt > 0 ? "A" : "")}")
        .Chunk(2).Select(ends => $"{ends[0]}-{ends[1]}"));

    private static StageSelector Stage(string name, int index) =>
        Area(name).At(Anchor.Center, x: index).SceneObject
            .Add(new StageSelector { Text = Figure("").AsText(), Stars = [Star(false), Star(false), Star(false)] });

    private ZoneController PlaceZone()
    {
        // Names come in two forms, and the stage is the last number in either: "Stage (1)" is 1
        // and "Stage 2-2" is 2.
        StageSelector[] stages = [.. "Stage (1),Stage 2-2,Stage (2A),Stage (3)".Split(',').Select(Stage)];
        // The label format puts the world's name, {1}, before the zone's number, {0}, which gives
        // "Thunderspires 2".
        var zone = Area("Zone (2)", [.. stages.Select(stage => stage.SceneObject)]).SceneObject.Add(new ZoneController
        {
            Stages = stages,
            ZoneLabel = Figure("").AsText(),
            ZoneLabelFormat = "{1} {0}",
            PassedLineRenderer = Lines(),
            LineRenderer = Lines(),
        });
        var names = new WorldName { Data = [new("Dawnreach", 1), new("Thunderspires", 2)] };
        Place(Area("World (2)", zone.SceneObject).With(new WorldController { WorldName = names, Zones = [zone] }));
        Frames();
        return zone;

        static DottedLines Lines() => Make("Path", new DottedLines { Dot = Sprites.Get("map/path-dot") });
    }
}
