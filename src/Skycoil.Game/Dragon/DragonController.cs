using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Looks;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Game.Dragon;

/// <summary>
/// The live dragon: a head, a chain of bodies, perhaps a tail, and augments. Its object carries the head, with local
/// forward up the screen and local up toward the viewer.
/// </summary>
public sealed partial class DragonController : Component, IPlayer
{
    public ShipMovementController? ShipMovementController;

    /// <summary>Moves the dragon's object, and with it the head.</summary>
    public required MovementController MovementController;

    public DragonHead? Head;

    /// <summary>From the head back.</summary>
    public readonly List<DragonBody> BodyList = [];

    public DragonTail? Tail;
    public readonly List<DragonAugment> AugmentList = [];

    /// <summary>Head level-ups may pass the head's maximum.</summary>
    public bool IgnoreHeadMaxLevel;

    public static event Action<DragonHead, IReadOnlyList<DragonBody>, DragonTail?>? DragonChanged;

    /// <summary>The head's level and its maximum.</summary>
    public static event Action<int, int>? HeadLevelChanged;

    public static event Action<int>? BodyCountChanged;

    public static event Action<int>? EvolveLevelChanged;

    public static DragonController? Instance { get; private set; }

    public static bool IsTutorial =>
        MapController.Instance.IsAlive && MapController.Instance.Wave is { IsTutorial: true };

    /// <summary>Outside a battle, too.</summary>
    public static bool IsTrial => !MapController.Instance.IsAlive || MapController.Instance.Wave is { IsTrial: true };

    /// <summary>
    /// Set it before the dragon is activated; left empty, the dragon is the one laid out in the scene.
    /// </summary>
    public ShipData ShipData { get; set; } = ShipData.Empty;

    public bool IsShooting { get; private set; }

    /// <summary>From then on no rule changes the dragon, though its object lingers for a while.</summary>
    public bool IsDead { get; private set; }

    private static bool CountsForAnalytics => !IsTutorial && !IsTrial;

    private IEnumerable<DragonLink> Links => BodyList.Prepend<DragonLink?>(Head).Append(Tail).OfType<DragonLink>();

    public int GetHitPoint() => Head?.HitPoint ?? 0;

    public void SetHitPoint(int value) => Head?.SetHitPoint(value);

    public void SetHead(DragonHead? head) => Head = head;

    public int GetLevel() => Head?.Level ?? 0;

    public int GetMaxLevel() => Head?.GetMaxLevel() ?? 0;

    public int GetEvolveLevel() => ShipData is DragonShipData dragon ? dragon.EvolveLevel : 0;

    public int GetBodyCount() => BodyList.Count;

    public IReadOnlyList<DragonBody> GetBodyList() => BodyList;

    /// <summary>The chain's worth, by which the waves measure out their drops.</summary>
    public int GetBodyLevel() => Saturating.Sum(BodyList, body => 2L * body.Level - 1);

    public void GetDragonData(
        out DragonPartData head, List<DragonPartData> bodies, out DragonPartData tail, List<DragonPartData> augments)
    {
        head = Head?.GetData() ?? default;
        tail = Tail?.GetData() ?? default;
        bodies.Clear();
        bodies.AddRange(BodyList.Select(body => body.GetData()));
        augments.Clear();
        augments.AddRange(AugmentList.Select(augment => new DragonPartData(augment.DragonPartId, augment.Level, 0)));
    }

    public void SaveCurrentDragon()
    {
        if (ShipData is not DragonShipData dragon)
            return;

        WriteTo(dragon);
        Settings.SetString(DragonShipData.CurrentDragonKey, dragon.ToText());
    }

    public void RaiseDragonChanged()
    {
        if (Head is null)
            return;

        HeadLevelChanged?.Invoke(GetLevel(), GetMaxLevel());
        BodyCountChanged?.Invoke(BodyList.Count);
        EvolveLevelChanged?.Invoke(GetEvolveLevel());
        DragonChanged?.Invoke(Head, BodyList, Tail);
    }

    public void CheckShooting() =>
        SetShooting(GameController.Instance.IsAlive && GameController.Instance.IsBattleRunning);

    public void ToggleShooting() => SetShooting(!IsShooting);

    /// <summary>The parts' looks that belong to play, such as their wounds, end with it.</summary>
    private void FollowGameStage()
    {
        CheckShooting();
        foreach (var link in Links)
            link.UpdateAppearance();
    }

    /// <summary>Active augments are left to their buttons.</summary>
    public void SetShooting(bool value)
    {
        IsShooting = value && !IsDead;
        var passive = AugmentList.FindAll(augment => !augment.HasButton);
        if (IsShooting)
        {
            Head?.StartShooting();
            BodyList.ForEach(body => body.StartShooting());
            passive.ForEach(augment => augment.Activate());
        }
        else
        {
            Head?.StopShooting();
            BodyList.ForEach(body => body.StopShooting());
            passive.ForEach(augment => augment.Deactivate(startCooldown: false));
        }
    }

    public void ToggleAlignByVelocity()
    {
        foreach (var alignment in Links.SelectMany(link => link.SceneObject.GetAllInChildren<AlignByVelocity>()))
            alignment.Enabled = !alignment.Enabled;
    }

    public void LevelUpHead() => ChangeHeadLevelBy(1);

    public void LevelDownHead() => ChangeHeadLevelBy(-1);

    /// <summary>The level is announced even when the head refuses it.</summary>
    public void ChangeHeadLevelBy(int increment) => RearmHead(head =>
    {
        head.SetLevel(head.Level + increment, IgnoreHeadMaxLevel);
        HeadLevelChanged?.Invoke(head.Level, head.GetMaxLevel());
        head.UpdateAppearance();
    });

    public void EvolveLevelUp() => ChangeEvolveLevelBy(1);

    public void EvolveLevelDown() => ChangeEvolveLevelBy(-1);

    public void ChangeEvolveLevelBy(int increment) => RearmHead(_ =>
    {
        (ShipData as DragonShipData)?.EvolveLevel += increment;
        EvolveLevelChanged?.Invoke(GetEvolveLevel());
    });

    protected override void OnFrame()
    {
        if (!SortedInsert)
            UpdateInsertPositionIndication();
        UpdateUltimate();
    }

    /// <summary>A gun reads its level and the evolve level when it starts, so it is stopped for a change.</summary>
    private void RearmHead(Action<DragonHead> change)
    {
        if (IsDead || Head is not { } head)
            return;

        if (IsShooting)
            head.StopShooting();
        change(head);
        if (IsShooting)
            head.StartShooting();
    }

    private void WriteTo(DragonShipData dragon) =>
        GetDragonData(out dragon.HeadData, dragon.BodyDataList, out dragon.TailData, dragon.AugmentDataList);
}
