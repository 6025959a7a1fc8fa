/*
 * Watches when pictures are freed and read as scenes change. The tests subscribe to the Freeing
 * and Preparing events of Assets, play through a change, and compare the textures reported with
 * those the sprite renderers use. Leaving a battle must free once with neither scene loaded, a
 * revive must free once with the battle still in place, and a stage start must name its backdrop
 * while the loading screen is up.
 */
using Skycoil.Journeys.Menu;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class SceneSwapTests
{
    [Fact]
    public void Leaving_a_battle_lets_its_backdrop_go_between_the_two_scenes_and_keeps_the_curtain()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1)).WaitForFlight().Wait(1);
        // Collected while the battle is still loaded, since its renderers cannot be searched once
        // it is gone. Inactive ones count too.
        var backdrops = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
            .Where(renderer => renderer.Sprite?.Name.StartsWith("world-", StringComparison.Ordinal) == true)
            .Select(renderer => renderer.Sprite!.Texture)
            .ToHashSet();

        var frees = Freeing(() => game.GiveUp().WaitFor("Flight over").Click("Continue").WaitForMap());

        // With no backdrops found, the check below that none is kept would pass without testing
        // anything.
        Assert.NotEmpty(backdrops);
        var (battleLoaded, mapLoaded, kept) = Assert.Single(frees);
        Assert.Equal((false, false), (battleLoaded, mapLoaded));
        Assert.DoesNotContain(kept, backdrops.Contains);
        // The curtain covers the gap between the scenes, so its picture must outlast the freeing.
        Assert.Contains(Sprites.Get("title/backdrop").Texture, kept);
    }

    [Fact]
    public void A_revive_in_the_same_wave_frees_while_the_battle_stays_and_loads_nothing()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 2)).WaitForFlight().Wait(1).Die();
        var battle = Scenes.Find("GameScene");

        var frees = Freeing(() => game.WaitFor("Fly on?").Click("Watch a video").WatchVideo().WaitForFlight());

        var (battleLoaded, mapLoaded, _) = Assert.Single(frees);
        Assert.Equal((true, false), (battleLoaded, mapLoaded));
        // The same scene object, not merely one of that name: the revive has not reloaded the
        // battle.
        Assert.Same(battle, Scenes.Find("GameScene"));
    }

    [Fact]
    public void Starting_a_stage_from_the_map_names_its_backdrop_to_be_read_before_the_curtain_lifts()
    {
        using var game = Veteran.OnMap();
        // Whether the curtain is up is noted at the moment of the event, as it has lifted by the
        // time the test can look.
        var prepared = new List<(bool Curtained, IReadOnlySet<Texture> Referenced)>();
        void Note(IReadOnlySet<Texture> referenced) => prepared.Add((Controller.LoadingScreen.Active, referenced));

        Assets.Preparing += Note;
        try
        {
            game.Click("Stage 1-2").Click("Start").WaitForFlight();
        }
        finally
        {
            // Unsubscribed even when a step throws, or the handler would go on hearing the games
            // of later tests.
            Assets.Preparing -= Note;
        }

        var (curtained, referenced) = Assert.Single(prepared);
        Assert.True(curtained);
        var backdrop = Scenes.FindAll<SpriteRenderer>()
            .Where(renderer => renderer.Sprite?.Name.StartsWith("world-1/", StringComparison.Ordinal) == true)
            .Select(renderer => renderer.Sprite!.Texture)
            .ToHashSet();
        Assert.NotEmpty(backdrop);
        // The first argument is the larger set: the backdrop must be among the pictures named,
        // which may hold others.
        Assert.Subset(referenced.ToHashSet(), backdrop);
    }

    /// <summary>Each time the pictures are freed: which scenes are loaded then, and what is kept.</summary>
    private static List<(bool BattleLoaded, bool MapLoaded, IReadOnlySet<Texture> Kept)> Freeing(Action steps)
    {
        var frees = new List<(bool, bool, IReadOnlySet<Texture>)>();
        // The scenes are looked up inside the event, because the answer differs a moment later.
        void Note(IReadOnlySet<Texture> kept) =>
            frees.Add((Scenes.Find("GameScene") is not null, Scenes.Find("MainMenuScene") is not null, kept));

        Assets.Freeing += Note;
        try
        {
            steps();
        }
        finally
        {
            Assets.Freeing -= Note;
        }

        return frees;
    }
}
