using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Player;

namespace Skycoil.Content.Workshop;

/// <summary>Keeps a dragon and something to shoot at in the workshop, whatever its controls do to them.</summary>
public sealed class Workbench : Component
{
    /// <summary>Clear of the authored patterns.</summary>
    private const int RangePatternId = 800_000;

    private const int RangeWaves = 99;
    private const int TargetHitPoints = 1500;
    private const float SecondsUntilNewDragon = 2.5f;

    public required QOZGameController Game;
    public required MapController Runner;

    /// <summary>What the next dragon is built from.</summary>
    private readonly DragonShipData _record = DragonShipData.FromText(DragonEquipedRecord.DefaultEquipedDragon);

    /// <summary>Is given each new dragon, for the controls that set its options.</summary>
    public event Action<DragonController>? DragonSpawned;

    /// <summary>Does nothing while there is no living dragon.</summary>
    public static Action WithDragon(Action<DragonController> use) => () =>
    {
        if (DragonController.Instance is { IsDestroyed: false, IsDead: false } dragon)
            use(dragon);
    };

    /// <summary>Replaces the dragon by one like it, with a change.</summary>
    public void Refit(Action<DragonShipData>? change = null)
    {
        WithDragon(dragon => dragon.SaveCurrentDragon())();
        _record.HeadData.hitPoint = DragonLink.FullHitPoints;
        change?.Invoke(_record);
        ShipData.SetCurrentShip(_record);
        PlayerSpawner.Instance!.Spawn();
        DragonSpawned?.Invoke(DragonController.Instance!);
    }

    /// <summary>Unarmed targets that hang in the field, wave after wave.</summary>
    public void OpenRange() => Play(new MapData
    {
        World = 1,
        Zone = 1,
        WaveSettings = [.. Enumerable.Repeat(new MapWaveSettingData { Patterns_Pool_A = [RangePatternId] }, RangeWaves)],
    });

    /// <summary>Flies a map as a trial, from the given wave on.</summary>
    public void Play(MapData map, int wave = 1) => AfterClearing(() =>
    {
        Runner.SetMap(map);
        Runner.SetWaveNumber(wave);
        Runner.StartWave(map.WaveSettings[wave - 1], isTutorial: false, isTrial: true);
    });

    /// <summary>Clears the field, and starts something once the running wave has let go.</summary>
    public void AfterClearing(Action start) => StartRoutine(ClearThen(start));

    /// <summary>Takes back the dragon's shots. Guns that were on start afresh, so that held beams light again.</summary>
    public void ClearShots()
    {
        var wasShooting = DragonController.Instance is { IsDestroyed: false, IsShooting: true };
        WithDragon(dragon => dragon.SetShooting(false))();
        Game.DestroyPlayerAttacks();
        WithDragon(dragon => dragon.SetShooting(wasShooting))();
    }

    protected override void OnCreated()
    {
        DragonUpgradeRecord.Init();
        DragonEquipedRecord.Init();
        Resources.Register($"pattern{RangePatternId}", Targets);
        ShipData.ShipDestroyed += ReplaceDragon;
        Game.GameStageChanged += ReturnAfterWin;
    }

    protected override void OnFirstFrame()
    {
        Refit();
        OpenRange();
    }

    protected override void OnDestroyed() => ShipData.ShipDestroyed -= ReplaceDragon;

    private static WavePatternData Targets()
    {
        Vector2[] places = [new(0.2f, 0.7f), new(0.35f, 0.8f), new(0.5f, 0.72f), new(0.65f, 0.8f), new(0.8f, 0.7f)];
        var creature = EnemyCatalogue.Find("moth") ?? throw new InvalidOperationException("The range needs a moth.");
        return new() { Pattern_Id = RangePatternId, Enemy_Array = [.. places.Select(Target)] };

        WavePatternEnemyData Target(Vector2 place) => new()
        {
            Enemy_Id = creature.Id,
            Enemy_Type = creature.Type,
            Hp = TargetHitPoints,
            Enemy_Locus = new() { Pass_Through_Points = [new() { Pass_Through_Pos = place.WithZ() }] },
        };
    }

    private IEnumerator<Wait> ClearThen(Action start)
    {
        // The stage machine begins to listen to the runner in its own first frame.
        yield return Wait.Frame;

        // A gun left on would hold on to beams that the clearing takes back; the next wave sets it firing again.
        WithDragon(dragon => dragon.SetShooting(false))();
        QOZGameController.ClearBattle();
        yield return Wait.For(Runner.WaitForWaveEnded());
        start();
    }

    private void ReplaceDragon() => CallAfter(SecondsUntilNewDragon, () => Refit());

    private void ReturnAfterWin()
    {
        if (Game.GameStage == QOZGameController.eGameStage.PlayerWin)
            CallAfter(SecondsUntilNewDragon, OpenRange);
    }
}
