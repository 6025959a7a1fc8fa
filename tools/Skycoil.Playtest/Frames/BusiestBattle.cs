using System.Diagnostics;
using Skycoil.Content.Workshop;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Dragon;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// The workshop at its busiest: a boss, a dragon of twelve top-level bodies with augments that fires its ultimate
/// again and again, and a field full of enemy shots. The pointer steers the dragon in circles.
/// </summary>
internal sealed class BusiestBattle : IDisposable
{
    public const int UsualShots = 2000;

    private const string Dragon =
        "H/16/12/2,B/1/4/2,B/2/4/2,B/3/4/2,B/4/4/2,B/5/4/2,B/6/4/2,B/7/4/2,B/1/4/2,B/2/4/2,B/3/4/2,B/4/4/2,B/5/4/2,"
        + "A/1/10/0,A/5/10/0,A/6/10/0,A/9/10/0,A/10/10/0";

    private const string Boss = "Empress";
    private const double FrameTime = 1 / 60.0;
    private const double SecondsBetweenUltimates = 4;

    /// <summary>Long enough for the boss to have begun its attacks, and the pools to have grown.</summary>
    private const double SettlingSeconds = 6;

    /// <summary>Pixels of the virtual screen, and seconds for one round.</summary>
    private const float CircleRadius = 160f;

    private const double CircleSeconds = 2.5;
    private static readonly Vector2 CircleMiddle = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>Invincible for longer than any measure lasts.</summary>
    private const float Unharmed = 1e6f;

    private readonly ShotStorm _storm = new();
    private double _nextUltimate;

    private BusiestBattle(Playtest game) => Game = game;

    public Playtest Game { get; }

    /// <summary>Reused, so that composing allocates nothing of the measure's own.</summary>
    public DrawList DrawList { get; } = new();

    public int Shots
    {
        get => _storm.Target;
        set
        {
            if (value < _storm.Target)
                EnemyAttack.DestroyAll();
            _storm.AllowAtLeast(value);
            _storm.Target = value;
        }
    }

    /// <param name="watch">In a window, which needs a display.</param>
    public static BusiestBattle Start(bool watch)
    {
        var game = Playtest.Start(new PlaytestOptions { Scene = Playtest.SceneNamed("workshop"), Watch = watch });
        var battle = new BusiestBattle(game);
        try
        {
            battle.Prepare();
            return battle;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public bool HasBoss => Enemy.KillableEnemyList.Any(enemy => enemy is BossPart);

    /// <summary>One frame of simulation and its draw list, as the window would ask for it.</summary>
    public void PlayFrame()
    {
        Step();
        Compositor.Compose(DrawList);
    }

    /// <summary>The game's own step, with the pointer on its round and the ultimate fired when it is due.</summary>
    public void Step()
    {
        // The dragon would bring the boss down well before the measure is done.
        var enemies = Enemy.KillableEnemyList;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is BossPart part)
                part.SetIndestructible(true);
        }

        if (Time.Now >= _nextUltimate)
        {
            DragonController.Instance?.ShootUltimate();
            _nextUltimate = Time.Now + SecondsBetweenUltimates;
        }

        var angle = Time.Now / CircleSeconds * 2 * Math.PI;
        var pointer = CircleMiddle + CircleRadius * new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle));
        Game.Clock.Now += TimeSpan.FromSeconds(FrameTime);
        Game.Loop.Step(FrameTime, new InputSnapshot(pointer, MouseButtons.Left));
    }

    /// <summary>Plays on for a while, unmeasured.</summary>
    public void Settle(double seconds = SettlingSeconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
            PlayFrame();
        Game.ThrowIfErrors();
    }

    public void Dispose() => Game.Dispose();

    private void Prepare()
    {
        Game.WaitUntil(() => Enemy.KillableEnemyList.Count == 5);
        Scenes.Active.Add(new SceneObject("Shot storm").With(_storm));
        Game.Click("Tools").Click("Bosses").Click(Boss).Click("Tools").WaitUntil(() => HasBoss);

        var bench = Scenes.FindAll<Workbench>()[0];
        bench.Refit(dragon => dragon.ReadText(Dragon));
        Game.Step(2);
        var dragon = DragonController.Instance ?? throw new UnreachableException("The workshop has no dragon.");
        dragon.SetInvincibleFor(Unharmed, 0f);
        dragon.SetShooting(true);

        // The pointer is held down from here on, as a player's finger would be.
        Game.MoveTo(CircleMiddle).Press();
        Shots = UsualShots;
        Settle();
    }
}
