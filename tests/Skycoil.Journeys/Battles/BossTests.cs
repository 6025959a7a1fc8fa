/*
 * Calls up bosses in the workshop scene through its tool menu and checks how their fights end and
 * go on. One test lets the autopilot fight a named boss to its death; the other hurts every boss
 * in the catalogue and keeps killing the dragon to see that attacks resume. Both go through
 * CallUp, which returns the boss once it is on the field.
 */
using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Workshop;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Journeys.Battles;

public sealed class BossTests
{
    [Theory]
    [InlineData("Hive Empress")]
    [InlineData("Ironhorn")]
    [InlineData("Dawnbreaker")]
    [InlineData("Thunder Roc")]
    [InlineData("Anvilclaw")]
    [InlineData("Maelstrom")]
    [InlineData("Rime Weaver")]
    [InlineData("Aurora Leviathan")]
    [InlineData("The Hourkeeper")]
    public void The_autopilot_beats_the_boss_whose_death_clears_the_shots_and_ends_the_wave(string name)
    {
        using var game = Playtest.Start("workshop").Wait(1);
        Scenes.FindAll<Workbench>()[0].Refit(dragon => dragon.ReadText(Saves.DragonOf(bodies: 8)));
        var boss = CallUp(game, name);
        var hasWon = false;
        MapController.Instance!.LastWaveCompleted += () => hasWon = true;

        // The flight stops on either ending, so the next line tells a win from a fall before the
        // shots are counted.
        game.FlyUntil(() => !boss.IsAlive || !game.IsFlying, patience: 180);
        Assert.True(game.IsFlying, "The dragon fell.");
        Assert.Equal(0, EnemyAttack.Count);
        game.FlyUntil(() => hasWon, patience: 20);
    }

    [Fact]
    public void Every_boss_keeps_attacking_in_its_last_phase_while_dragons_come_and_go()
    {
        using var game = Playtest.Start("workshop").Wait(1);
        foreach (var entry in BossCatalogue.All)
        {
            var boss = CallUp(game, entry.Sheet.Name);
            game.Wait(4);
            // A boss with other killable parts takes the damage on those; one without takes it
            // itself, through DefaultIfEmpty.
            foreach (var part in Enemy.KillableEnemyList.OfType<BossPart>().Where(part => part != boss).DefaultIfEmpty(boss))
                part.DamageByPercentage(70);

            for (var life = 0; life < 6; life++)
            {
                game.Wait(5);
                BattleSteps.Controller.KillAllPlayer();
                // Shots left from the last life would satisfy the wait below, so they are cleared
                // and only a new attack counts.
                EnemyAttack.DestroyAll();
                game.WaitUntil(() => EnemyAttack.Count > 0 || !boss.IsAlive, patience: 15);
            }
        }
    }

    private static Boss CallUp(Playtest game, string name)
    {
        // The menu is searched by the last word of the name: "Hive Empress" is clicked as
        // "Empress", "Ironhorn" as it is.
        game.Click("Tools").Click("Bosses").Click(name.Split(' ')[^1]).Click("Tools");
        game.WaitUntil(() => Enemy.EnemyList.OfType<Boss>().Any(boss => boss.DisplayName == name)).WaitFor(name);
        // Single throws if another boss is still listed, so a call must leave just one on the
        // field.
        return Enemy.EnemyList.OfType<Boss>().Single();
    }
}
