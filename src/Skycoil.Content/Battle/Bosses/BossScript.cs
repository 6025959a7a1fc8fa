using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Content.Battle.Stages;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Bosses.Tasks;
using Skycoil.Game.Player;

namespace Skycoil.Content.Battle.Bosses;

/// <summary>
/// Builds a boss's behaviour tree: it flies in, repeats each phase until it has lost that phase's share of its hit
/// points, and rages in between. Places are shares of the field from its lower left corner, times are seconds, and a
/// positive angle turns the boss toward the left of the screen.
/// </summary>
internal abstract partial class BossScript(BossRig rig)
{
    /// <summary>The height at which a boss clears its own bar.</summary>
    protected const float Perch = 0.72f;

    /// <summary>Out of sight above the field.</summary>
    protected const float Aloft = 1.25f;

    private const string HealthVariable = "Health";

    /// <summary>World units. A mover takes long over the last of its way, which the next step need not wait for.</summary>
    private const float NearEnough = 0.08f;

    /// <summary>Degrees.</summary>
    private const float AlignedEnough = 1f;

    private readonly Dictionary<string, SceneObject> _guns = [];
    private readonly Shared<Transform?> _player = rig.Tree.Declare<Transform?>("Player", null);
    private readonly Shared<SceneObject?> _playerObject = rig.Tree.Declare<SceneObject?>("Player object", null);

    protected BossRig Rig => rig;

    public void Install()
    {
        var health = rig.Tree.Declare(HealthVariable, 1f);
        var report = rig.Root.Add(new BehaviorSetVariables { BehaviorTree = rig.Tree, VariableName = HealthVariable });
        rig.Boss.Damagable!.NormalizedHitPointChanged += report.SetValue;

        Equip();
        var phases = Phases();
        List<TreeTask> steps = [Entrance()];
        foreach (var (index, phase) in phases[..^1].Index())
        {
            var endsAt = 1f - (index + 1f) / phases.Length;
            steps.Add(new Race(new Until(new Check(() => health.Value <= endsAt)), phase));
            steps.Add(Rage());
        }

        rig.Tree.Root = new Sequence([.. steps, phases[^1]]);
    }

    /// <summary>Adds what this boss has beyond its sheet.</summary>
    protected virtual void Equip() { }

    /// <summary>None may end by itself.</summary>
    protected abstract TreeTask[] Phases();

    /// <summary>Undoes whatever a phase may have been in the middle of, beyond moving and shooting.</summary>
    protected virtual void Interrupt() { }

    /// <summary>The object that carries a gun of the sheet.</summary>
    protected SceneObject Gun(string name)
    {
        if (!_guns.TryGetValue(name, out var gun))
            _guns[name] = gun = rig.Sheet.Guns[name].MountOn(rig.Root.Child(name)).SceneObject;
        return gun;
    }

    protected TreeTask Fire(string gun, float seconds) => Firing(gun, new Pause(seconds));

    /// <summary>Fires for as long as the steps take.</summary>
    protected TreeTask Firing(string gun, params TreeTask[] steps) => new Sequence(
        new BossStartShooting { targetSceneObject = Gun(gun) },
        new Sequence(steps),
        new BossStopShooting { targetSceneObject = Gun(gun) });

    protected static TreeTask Rest(float seconds) => new Pause(seconds);

    /// <summary>Plays a gesture nearly to its end, so that what follows comes out of it.</summary>
    protected TreeTask Gesture(string name) => new Sequence(
        // The end of the same gesture, played just before, would pass for the end of this one.
        new Until(new Check(() => rig.Figure.Animator.CurrentState().Name != name)),
        new SetTriggerAndWait { paramaterName = name, stateName = name, layer = 0, startNormalizedTime = 0.95f });

    protected TreeTask Tell() => Gesture(BossFigure.Tell);

    protected Shared<Component?> Brood(string pattern, AttackType weakness = AttackType.None) => rig.Root.Add(
        new SummonPattern { patternId = Campaign.Loaded.Book.SummonId(pattern), enemyWeakness = weakness });

    protected static TreeTask Summon(Shared<Component?> brood) => new BossSummonPattern { summonPattern = brood };

    /// <summary>Calls the brood unless the last one is still about.</summary>
    protected static TreeTask Replenish(Shared<Component?> brood) =>
        new Selector(new Sequence(IsGone(brood), Summon(brood)), Rest(0f));

    protected static TreeTask IsGone(Shared<Component?> brood) => new BossWaitForPattern { summonPattern = brood };

    /// <summary>Each one that is shot down leaves a body, so a fight has them only once.</summary>
    protected TreeTask CallFledglings() => Summon(Brood("fledglings"));

    private TreeTask Entrance() => new Sequence(
        new Call(() => SetSolid(false)),
        new BossTeleport { viewportPosition = new Vector2(0.5f, Aloft) },
        Cruise(),
        Go(0.5f, Perch),
        new Call(() => SetSolid(true)));

    private TreeTask Rage() => new Sequence(
        new Sequence([.. _guns.Values.Select(gun => new BossStopShooting { targetSceneObject = gun })]),
        new Call(CalmField),
        Cruise(),
        new Race(Gesture(BossFigure.Rage), new Forever(GoFacing(0.5f, Perch, angle: 0f))),
        GoFacing(0.5f, Perch, angle: 0f),
        new Call(() => SetSolid(true)));

    private void CalmField()
    {
        EnemyAttack.DestroyAll();
        rig.Boss.SetCanDamagePlayer(false);
        foreach (var warning in rig.Root.GetAllInChildren<LaneWarning>())
            warning.Enabled = false;
        Interrupt();
    }

    /// <summary>One that isn't solid neither hurts nor is hurt.</summary>
    private void SetSolid(bool solid)
    {
        if (solid)
        {
            rig.Boss.ClearCanBeDamaged();
            rig.Boss.ClearCanDamagePlayer();
        }
        else
        {
            rig.Boss.SetCanBeDamaged(false);
            rig.Boss.SetCanDamagePlayer(false);
        }
    }

    /// <summary>Does nothing while the dragon is down.</summary>
    private TreeTask WithPlayer(TreeTask task) =>
        new Sequence(new Call(FindPlayer), new Selector(new Check(() => _player.Value is null), task));

    private void FindPlayer()
    {
        _player.Value = PlayerTargets.First();
        _playerObject.Value = _player.Value?.SceneObject;
    }
}
