/*
 * Puts a backdrop selector into a scene and drives it through changes of map, mode and quality.
 * Fight sets the zone on the runner before it switches to game mode. After makes a change, runs
 * one frame and returns Shown, the names of the selector's children, where an empty string means
 * no backdrop.
 */
using Skycoil.Content.Battle.Backdrops;
using Skycoil.Game.Flow.Backdrops;
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Tests.Battle.Waves;

namespace Skycoil.Game.Tests.Flow;

public sealed class BackdropTests : WaveTest
{
    private readonly DragonBackgroundSelector _selector;

    public BackdropTests()
    {
        _selector = Place(new DragonBackgroundSelector { BackgroundNameFormat = ZoneBackdrops.NameFormat });
        Frames();
    }

    private string Shown =>
        string.Join(", ", _selector.Transform.Children.ToArray().Select(child => child.SceneObject.Name));

    [Fact]
    public void Every_zone_has_a_backdrop_that_replaces_the_one_before()
    {
        // Three worlds of four zones: index 5 gives world 2, zone 2.
        for (var index = 0; index < 12; index++)
        {
            var (world, zone) = (index / 4 + 1, index % 4 + 1);
            Fight(world, zone);
            Assert.Equal($"Backdrop {world}-{zone}", Shown);
        }

        // This zone has no backdrop, so the last one must go rather than stay.
        Fight(world: 9, zone: 9);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void The_backdrop_lasts_from_wave_to_wave_but_not_at_the_low_tier_or_on_the_map()
    {
        Fight(world: 1, zone: 1);
        var first = _selector.Transform.Children[0];
        Fight(world: 1, zone: 1);
        Assert.Same(first, _selector.Transform.Children[0]);

        // The steps build on each other: medium quality has to bring the backdrop back before
        // leaving the game can remove it.
        Assert.Equal("", After(QualityController.SetLowQuality));
        Assert.Equal("Backdrop 1-1", After(QualityController.SetMediumQuality));
        Assert.Equal("", After(Game.ToNonGameMode));
    }

    [Fact]
    public void Decorations_keep_coming_and_do_not_pile_up()
    {
        Fight(world: 2, zone: 3);
        var atFirst = Decorations();

        Seconds(240);

        // Four minutes replace the whole first set, while the count stays between half and double.
        Assert.Empty(Decorations().Intersect(atFirst));
        Assert.InRange(Decorations().Count, atFirst.Count / 2, atFirst.Count * 2);

        static List<Engine.Physics.Flat.FlatBody> Decorations() => Scenes.FindAll<Engine.Physics.Flat.FlatBody>();
    }

    private void Fight(int world, int zone)
    {
        Runner.SetMap(new() { World = world, Zone = zone });
        After(Game.ToGameMode);
    }

    private string After(Action change)
    {
        change();
        Frames();
        return Shown;
    }
}
