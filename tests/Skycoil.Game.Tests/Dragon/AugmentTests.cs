/*
 * Tests dragon augments in play: a shield, a timed speed-up with its button, and the cooldown they
 * wait on. Tests spawn a dragon with an augment string, press the button or deal damage, then step
 * time with Seconds and read the state. The steps add up, so each wait counts from where the last
 * one ended.
 */
using Skycoil.Game.Dragon.Augments;

namespace Skycoil.Game.Tests.Dragon;

public sealed class AugmentTests : DragonTest
{
    private const string Shield = ",A/7/1/0";
    private const string Overdrive = ",A/11/1/0";

    private static DragonAugmentActiveButtonManager Hud => DragonAugmentActiveButtonManager.Instance!;

    /// <summary>
    /// Looks the button up afresh at each use, and fails unless exactly one exists, so a leftover
    /// from an earlier dragon is caught too.
    /// </summary>
    private static DragonAugmentActiveButton Button => Assert.Single(Scenes.FindAll<DragonAugmentActiveButton>());

    [Fact]
    public void The_shield_takes_one_hit_and_returns_after_its_cooldown()
    {
        Spawn("A1 B1", Shield);
        Assert.Equal([true, false], Dragon.BodyList.Select(body => body.IsShielded));
        Recover();
        Dragon.DamageHead();
        Seconds(39);
        Assert.Equal((2, false), (Dragon.GetHitPoint(), Dragon.Head!.IsShielded));

        Seconds(2);
        Assert.True(Dragon.Head.IsShielded);
    }

    [Fact]
    public void The_speed_up_reaches_the_gun_that_fires_and_spares_a_latecomer()
    {
        var first = Spawn("A1", Overdrive).BodyList[0];
        Button.Button.Submit();
        // Joins after the press, while the speed-up runs, so its multiplier must stay at 1.
        var late = Loose("B1");
        Dragon.AddBody(late);
        Assert.Equal((2f, 1f), (first.Weapon!.DynamicFireRateMultiplier, late.Weapon!.DynamicFireRateMultiplier));

        Seconds(5.1);
        Assert.Equal((1f, 1f), (first.Weapon.DynamicFireRateMultiplier, first.UpgradedWeapon!.DynamicFireRateMultiplier));
    }

    [Fact]
    public void A_button_drains_cools_down_and_is_ready_again()
    {
        Spawn(rest: Overdrive);
        Button.Button.Submit();
        Seconds(2.5);
        Assert.False(Hud.ButtonCanvas.Enabled);
        Assert.Equal(0.5f, Hud.ActivatedAugmentDuration.FillAmount, 0.01f);

        // Ten seconds after the press: 5 of running, then 5 of a 20-second cooldown, which leaves
        // 15 / 20 = 0.75.
        Seconds(7.5);
        Assert.Equal((true, false), (Hud.ButtonCanvas.Enabled, Button.Button.Interactable));
        Assert.Equal(0.75f, Button.Cooldown.FillAmount, 0.01f);

        Seconds(15.1);
        Assert.Equal((true, 0f), (Button.Button.Interactable, Button.Cooldown.FillAmount));
    }

    [Fact]
    public void A_new_dragon_has_its_button_though_the_last_one_went_while_its_augment_ran()
    {
        Spawn(rest: Overdrive);
        Button.Button.Submit();
        // No time passes after the press, so the first augment is still running when its dragon is
        // replaced.
        Spawn(rest: Overdrive);
        Assert.True(Hud.ButtonCanvas.Enabled && Button.Button.Interactable);
        Assert.False(Hud.ActivatedAugmentCanvas.Enabled);
    }

    [Fact]
    public void A_new_cooldown_replaces_the_running_one_and_none_is_shorter_than_nothing()
    {
        var ended = 0;
        var augment = Place(new DragonAugment { Cooldown = 5f, Level = 3 });
        augment.CooldownEnded.Add(() => ended++);
        augment.StartCooldown();
        // Level 3 takes the third value: 5 - 6 = -1, held at zero, so the next start ends at once.
        augment.CooldownReductionByLevel = new() { Values = [-2f, -4f, -6f] };
        augment.StartCooldown();
        Assert.Equal(1, ended);

        // Outlasts the first 5-second cooldown, which would raise the count to 2 if it still ran.
        Seconds(6);
        Assert.Equal(1, ended);
    }
}
