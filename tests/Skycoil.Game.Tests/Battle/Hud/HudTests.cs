/*
 * Runs the battle display against real waves and reads what the player would see: label texts, hit
 * point bars and the pause menu. WaveTest supplies the game and its maps; each test adds the
 * display first, then starts a battle or changes the game's stage. Time has to pass between a
 * change and the check, because views need frames or seconds to follow.
 */
using Skycoil.Content.Battle.Hud;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Tests.Battle.Waves;

namespace Skycoil.Game.Tests.Battle.Hud;

public sealed class HudTests : WaveTest
{
    /// <summary>
    /// Searches the scene anew at each read, so a value kept from before an event would be out of
    /// date.
    /// </summary>
    private static List<EnemyHitPointDisplay> Bars => Scenes.FindAll<EnemyHitPointDisplay>();

    private static List<string> Texts => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

    [Fact]
    public void The_counters_follow_the_battle_and_go_with_it()
    {
        Scenes.Active.Add(BattleHud.ForDragon());
        UseMap(12, Targets(1));
        Game.StartGame();
        Seconds(3);

        Game.KillAllEnemy();
        Stash.Instance!.AddCoins(25);
        Seconds(0.5);
        // Superset lets other labels be present. The score of 110 is one kill of 100 points at a
        // combo of 1.1.
        Assert.Superset(new HashSet<string> { "0000110", "25", "Wave 01/12", "1", "Combo ×1.1" }, Texts.ToHashSet());

        Seconds(4);
        Assert.DoesNotContain(Texts, text => text.StartsWith("Combo"));
        Game.ToNonGameMode();
        Assert.DoesNotContain("Wave 01/12", Texts);
    }

    [Fact]
    public void A_sturdy_minion_has_a_bar_of_its_size_until_it_dies_or_leaves()
    {
        Scenes.Active.Add(BattleHud.ForDragon());
        // The first minion is made twice as large and the third is cut to 20 hit points, too few
        // for a bar.
        var pattern = Targets(3);
        (pattern.Enemy_Array[0].Size, pattern.Enemy_Array[2].Hp) = (2, 20);
        UseMap(1, pattern, Targets(1, "tortoise"));
        Game.StartGame();
        Seconds(3);

        Enemy.KillableEnemyList[0].Damage(25);
        // Undamaged minions have bars as well: only one of the two shown has been hit.
        Assert.Equal(2, Bars.Count);
        var bar = Bars[0].SceneObject.Require<ProgressBar>();
        // A hit of 25 out of 100 leaves the bar at 0.75.
        Assert.Equal((0.75f, new Vector2(208, 32)), (bar.Value, bar.Box.Size));
        Assert.Equal(0, Vector2.Distance(new(540, 1440 + 208), bar.Box.ScreenBounds.Center), 0.1f);

        Enemy.KillableEnemyList[0].Kill();
        Frames();
        Assert.Single(Bars);
        Enemy.DestroyAll();
        Frames();
        Assert.Empty(Bars);
    }

    [Fact]
    public void A_named_boss_shows_the_boss_bar_while_it_lives()
    {
        Scenes.Active.Add(BattleHud.ForDragon());
        // Lets the display start before the boss appears, so that it has to notice the newcomer.
        Frames();
        var root = new SceneObject("Boss");
        var boss = root.Add(new Boss { displayName = "Hive Empress", Damagable = root.Add<Damagable>() });
        Scenes.Active.Add(root);
        Seconds(1);
        Assert.Contains("Hive Empress", Texts);

        boss.Kill();
        Seconds(1);
        Assert.Empty(Bars);
    }

    [Fact]
    public void A_ship_s_pause_menu_holds_time_until_the_player_gives_up()
    {
        var mergePage = Widgets.Area("Merge").Fading();
        var menu = Scenes.Active.Add(BattleHud.ForShip(mergePage)).GetInChildren<VUJ.PauseMenu>()!;
        Frames();
        // Shows that the display brings the page up with this stage; returning to the game has to
        // fade it out again.
        Game.ToGameWeaponMerge();
        Seconds(1);
        Assert.Equal(eViewStatus.Appeared, mergePage.ViewStatus);
        Game.ToGameMode();

        // Each button is checked and then clicked, which opens the next. Time runs at 1 before the
        // first click and stands at 0 while the popups are open, yet they must still become
        // active.
        foreach (var step in new[] { menu.PauseButton, menu.PausePopup_GiveUpButton, menu.ConfirmGiveUpPopup_GiveUpButton })
        {
            Seconds(1);
            Assert.True(step!.SceneObject.IsActiveInHierarchy);
            Assert.Equal(step == menu.PauseButton ? 1 : 0, Time.Scale);
            step.button.Clicked.Raise();
        }

        // Giving up must set time going again, or whatever comes next would stand still.
        Assert.Equal((1f, GameController.eGameStage.PlayerGiveUp), (Time.Scale, Game.GameStage));
        Assert.Equal(eViewStatus.Disappeared, mergePage.ViewStatus);
    }
}
