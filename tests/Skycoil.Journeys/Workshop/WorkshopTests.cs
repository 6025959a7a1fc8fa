using Skycoil.Content.Dragon;
using Skycoil.Content.Workshop;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Attacks;

namespace Skycoil.Journeys.Workshop;

public sealed class WorkshopTests
{
    private static DragonController Dragon => DragonController.Instance!;

    private static float DamageDealt => Enemy.DamageAccumulated;

    [Fact]
    public void Every_control_can_be_used()
    {
        using var game = OnRange().Click("Tools");
        foreach (var tab in Scenes.FindAll<Toggle>().Where(toggle => toggle.Group is not null))
        {
            tab.IsOn = true;
            game.Step().CheckTexts();
            var page = Assert.Single(Scenes.FindAll<ScrollView>());
            foreach (var control in page.SceneObject.GetAllInChildren<Control>())
            {
                control.Submit();
                game.Wait(0.3);
            }
        }

        game.WaitUntil(() => DragonController.Instance is { IsDead: false });
    }

    [Fact]
    public void Hit_probes_mark_the_dragon_and_do_it_no_harm()
    {
        using var game = OnRange().Click("Tools").Click("Battle").Click("Hit probes");
        var (hitPoints, bodies) = (Dragon.GetHitPoint(), Dragon.GetBodyCount());

        game.WaitUntil(() => Scenes.FindAll<SpriteRenderer>().Any(mark => mark.SceneObject.Name.StartsWith("Probe mark")
            && Vector3.Distance(mark.Transform.Position, Dragon.Head!.Transform.Position) < 0.3f));
        game.Wait(3);

        Assert.Equal((hitPoints, bodies), (Dragon.GetHitPoint(), Dragon.GetBodyCount()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Every_augment_with_a_gun_hurts_a_target_and_leaves_no_attack_behind(int level)
    {
        using var game = OnRange();
        var armed = DragonParts.PartsOf(DragonParts.Augments)
            .Where(part => part is not (DragonAugmentChargedShield or DragonAugmentAllyCommandSpeedUp));
        foreach (var part in armed)
        {
            var augment = FlyAlone(game, $"H/1/1/2,B/1/1/2,A/{part.DragonPartId}/{level}/0").AugmentList[0];
            augment.Activate();

            // Turrets need a wreck to stand on.
            Enemy.KillableEnemyList[^1].Kill();
            var before = DamageDealt;
            game.Wait(3);
            Assert.True(DamageDealt > before, $"{part.DragonPartName} hurts nothing.");

            // The next wave would set the whole dragon shooting.
            MapController.Instance!.StopWave();
            Dragon.SetShooting(false);
            augment.Deactivate(startCooldown: false);
            game.Wait(6);
            Assert.True(PlayerAttack.Count == 0, $"{part.DragonPartName} leaves attacks behind.");
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 4)]
    public void Every_head_and_body_hurts_a_target_from_its_place_in_the_dragon(int headLevel, int bodyLevel)
    {
        using var game = OnRange();
        foreach (var part in DragonParts.PartsOf(DragonParts.Heads).Concat(DragonParts.PartsOf(DragonParts.Bodies)))
        {
            if (part is DragonHead)
                FlyAlone(game, $"H/{part.DragonPartId}/{headLevel}/2").Head!.StartShooting();
            else
                FlyAlone(game, $"H/1/1/2,B/{part.DragonPartId}/{bodyLevel}/2").BodyList[0].StartShooting();
            var before = DamageDealt;
            game.WaitUntil(() => DamageDealt > before, patience: 3);
        }
    }

    private static Playtest OnRange() => Playtest.Start("workshop").WaitUntil(() => Enemy.KillableEnemyList.Count == 5);

    /// <summary>A dragon that holds its fire, just below the middle one of five fresh targets.</summary>
    private static DragonController FlyAlone(Playtest game, string dragonText)
    {
        var bench = Scenes.FindAll<Workbench>()[0];
        bench.Refit(dragon => dragon.ReadText(dragonText));
        bench.OpenRange();
        game.WaitUntil(() => Enemy.EnemyList.Count == 0).WaitUntil(() => Enemy.KillableEnemyList.Count == 5);
        Dragon.SetShooting(false);
        Dragon.OnNewPositionReady(new(0f, 0.65f, 0f));
        game.Wait(1);
        PlayerAttack.DestroyAll();
        return Dragon;
    }
}
