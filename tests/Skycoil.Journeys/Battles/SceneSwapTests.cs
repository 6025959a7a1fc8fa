using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class SceneSwapTests
{
    [Fact]
    public void Leaving_a_battle_lets_its_backdrop_go_between_the_two_scenes_and_keeps_the_curtain()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1)).WaitForFlight().Wait(1);
        var backdrops = Scenes.FindAll<SpriteRenderer>(includeInactive: true)
            .Where(renderer => renderer.Sprite?.Name.StartsWith("world-", StringComparison.Ordinal) == true)
            .Select(renderer => renderer.Sprite!.Texture)
            .ToHashSet();
        var frees = new List<(bool BattleLoaded, bool MapLoaded, IReadOnlySet<Texture> Kept)>();
        void Note(IReadOnlySet<Texture> kept) =>
            frees.Add((Scenes.Find("GameScene") is not null, Scenes.Find("MainMenuScene") is not null, kept));

        Assets.Freeing += Note;
        try
        {
            game.GiveUp().WaitFor("Flight over").Click("Continue").WaitForMap();
        }
        finally
        {
            Assets.Freeing -= Note;
        }

        Assert.NotEmpty(backdrops);
        var (battleLoaded, mapLoaded, kept) = Assert.Single(frees);
        Assert.Equal((false, false), (battleLoaded, mapLoaded));
        Assert.DoesNotContain(kept, backdrops.Contains);
        Assert.Contains(Sprites.Get("title/backdrop").Texture, kept);
    }
}
