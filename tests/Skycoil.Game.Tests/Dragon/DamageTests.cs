/*
 * Checks what hits do to the head, bodies and tail of a dragon, and how the wounds and the part
 * display follow. Tests spawn a dragon, hurt a part through the controller or the part itself, and
 * compare hit points, chain and time scale. A spawn or a counted hit shelters the dragon for a
 * while, so Recover must come before any hit that is meant to count; leaving it out is how the
 * tests show the shelter at work.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Player;

namespace Skycoil.Game.Tests.Dragon;

public sealed class DamageTests : DragonTest
{
    /// <summary>Whether the head and the first two bodies show their wounds.</summary>
    private static (bool, bool, bool) Wounds => (Dragon.Head!.LowHealthEffectParticle!.IsPlaying,
        Dragon.BodyList[0].LowHealthEffectParticle!.IsPlaying, Dragon.BodyList[1].LowHealthEffectParticle!.IsPlaying);

    /// <summary>
    /// The head and tail count as well as the bodies: "A1 B1" without a tail gives 3.
    /// </summary>
    private static int PartsOnDisplay =>
        Scenes.FindAll<DragonUIIndicatorController>()[0].Indicators.Count(part => part.SceneObject.Active);

    [Fact]
    public void The_first_hit_slows_time_and_shelters_the_dragon_and_the_second_drops_the_chain()
    {
        var deaths = 0;
        ShipData.ShipDestroyed += () => deaths++;
        var dragon = Spawn("A1 B1", ",T/1/1/2");
        // This hit falls in the shelter that follows the spawn, so both hit points remain.
        dragon.DamageHead();
        Assert.Equal(2, dragon.GetHitPoint());

        Recover();
        // This one counts and leaves 1 hit point. The next two, on head and tail, come without
        // Recover and are ignored, while time runs at 0.2.
        dragon.DamageHead();
        Frames();
        dragon.DamageHead();
        dragon.DamageTail(dragon.Tail!);
        Assert.Equal((1, 2, 0.2f), (dragon.GetHitPoint(), dragon.Tail!.HitPoint, Time.Scale));

        Recover();
        dragon.DamageHead();
        // The dragon is already dead here. Killing all ships and returning to game mode must
        // neither announce a second death nor start the guns again.
        IPlayer.KillAll();
        Game.ToGameMode();
        Assert.Equal((1, "", false), (deaths, Chain, dragon.IsShooting));
        Assert.Null(dragon.Tail);

        Recover();
        Assert.Null(DragonController.Instance);
        Assert.Empty(IPlayer.KillableShipList);
        Assert.Equal(0, PartsOnDisplay);
    }

    /// <summary>
    /// C1 is destroyed in both cases. Without relinking, D1, E1 and the tail go too, which leaves
    /// the head and two bodies, 3 parts; with it, the head, four bodies and the tail make 6.
    /// </summary>
    [Theory]
    [InlineData(false, "A1 B1", 3)]
    [InlineData(true, "A1 B1 D1 E1", 6)]
    public void A_destroyed_body_takes_all_behind_it_along_unless_the_chain_relinks(bool relink, string after, int shown)
    {
        Spawn("A1 B1 C1 D1 E1", ",T/1/1/2").RelinkWhenBodyDestroyed = relink;
        var body = Dragon.BodyList[2];
        // The body has 2 hit points, and without Recover the second hit would fall in the shelter
        // of the first.
        for (var hit = 0; hit < 2; hit++)
        {
            Recover();
            Dragon.DamageBody(body);
        }

        Recover();
        Assert.Equal((after, relink, shown), (Chain, Dragon.Tail is not null, PartsOnDisplay));
        Assert.False(body.IsAlive);
    }

    [Fact]
    public void Shots_cost_a_body_nothing_but_do_hurt_the_tail()
    {
        Spawn("A1", ",T/1/1/2");
        Recover();
        var shot = Place(new EnemyAttack());
        Dragon.BodyList[0].DamageBy(shot);
        // The tail is hit right after the body with no Recover between them, so the shot that cost
        // the body nothing gave no shelter either.
        Dragon.Tail!.DamageBy(shot);
        Assert.Equal((2, 1), (Dragon.BodyList[0].HitPoint, Dragon.Tail.HitPoint));
    }

    [Fact]
    public void Nothing_hurts_in_the_tutorial()
    {
        Spawn();
        Recover();
        var map = Campaign.Loaded["World01_Zone01_Stage01"];
        Runner.SetMap(map);
        Runner.SetWaveNumber(1);
        // Only the tutorial flag spares the dragon: the shelter is over by now, and the hit still
        // slows time to 0.2.
        Runner.StartWave(map.WaveSettings[0], isTutorial: true, isTrial: false);
        Dragon.DamageHead();
        Frames();
        Assert.Equal((2, 0.2f), (Dragon.GetHitPoint(), Time.Scale));
    }

    [Theory]
    [InlineData(GameController.eGameStage.PlayerWin)]
    [InlineData(GameController.eGameStage.PlayerGiveUp)]
    public void Wounds_show_on_a_part_at_its_last_hit_point_only_while_the_battle_runs(GameController.eGameStage end)
    {
        // The head and first body are at 1 hit point and the second body at 2, so only the first
        // two show wounds. Ending the battle hides them although no hit points change.
        Spawn("A1 B1", head: "H/1/1/1");
        Dragon.BodyList[0].SetHitPoint(1);
        Dragon.BodyList[0].UpdateAppearance();
        Frames();
        Assert.Equal((true, true, false), Wounds);

        Game.GameStage = end;
        Frames();
        Assert.Equal((false, false, false), Wounds);
    }

    [Fact]
    public void The_display_turns_at_the_end_of_a_row_and_shares_a_long_chain_evenly()
    {
        var display = Scenes.FindAll<DragonUIIndicatorController>()[0];
        Spawn("A1 B1 C1 A1 B1 C1 A1 B1 C1 A1 B1 C1", ",T/1/1/2");
        Frames();

        // Fourteen parts don't fit in a row of the HUD, so they take two rows of seven, a part and a link apart; the
        // rows lie a part, a turn and the head's hearts' room of 20 apart.
        var places = display.Indicators.Select(part => part.Box.ScreenBounds.Center).ToArray();
        // The head, twelve bodies and the tail make the fourteen. The eighth part lies right under
        // the seventh and the second row runs backwards, so parts that follow each other stay side
        // by side. Places are relative to the first part.
        Vector2[] expected =
        [
            new(0, 0), new(64, 0), new(128, 0), new(192, 0), new(256, 0), new(320, 0), new(384, 0),
            new(384, -84), new(320, -84), new(256, -84), new(192, -84), new(128, -84), new(64, -84), new(0, -84),
        ];
        Assert.Equal(expected, places.Select(place => place - places[0]));
    }
}
