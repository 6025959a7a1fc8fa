using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player;

namespace Skycoil.Game.Flow.Battles;

public sealed partial class QOZGameController
{
    private const int TrialHitPoints = 2;

    /// <summary>Raised first by every start but a tutorial's and <see cref="StartNextStage"/>.</summary>
    public readonly Signal AboutToStartNormalGame = new();

    public readonly Signal AboutToStartTutorial = new();

    private static string CurrentDragonText => Settings.GetString(DragonShipData.CurrentDragonKey);

    /// <summary>Starts the map that the wave runner holds.</summary>
    public override void StartGame()
    {
        // Quitting on a result panel leaves the one behind, and quitting in a trial the other.
        RevivePopup.RetryCount = 0;
        Settings.Delete(DragonShipData.BeforeTrialDragonKey);
        HeadOwnership.EquipOwnedHeadIfLocked();

        AboutToStartNormalGame.Raise();
        DragonShipData.SetCurrentDragon(CurrentDragonText);
        EnterBattle(() =>
        {
            BattleCheckpoint.Wave = 1;
            StartFirstWave();
            RaiseGameStarted();
        });
    }

    public void StartTutorial(string dragonText)
    {
        AboutToStartTutorial.Raise();
        DragonShipData.SetCurrentDragon(dragonText);
        EnterBattle(() => StartFirstWave(isTutorial: true));
    }

    /// <summary>Lets the player try a head and augments at their highest levels, on the runner's map.</summary>
    public void StartTryShipMaxLevel(IDragonPart head, IEnumerable<IDragonPart>? augments = null)
    {
        var upgrades = DragonHeadUpgradeSettings.Instance.Settings[head.GetDragonPartRarity()];
        var (upgrade, evolve) = DragonUpgradeRecord.GetUpgradeAndEvolveLevel(upgrades.GetMaxUpgradeLevel());
        var weaponLevel = DragonUpgradeRecord.GetMinMaxWeaponLevel(head.GetDragonPartId(), evolve).Max;

        _trialHead = head.GetDragonPartName();
        TrialEnding.Forget();
        AboutToStartNormalGame.Raise();
        DragonShipData.SetCurrentDragon(DragonSerializer.ToString(
            new(head.GetDragonPartId(), weaponLevel, TrialHitPoints),
            bodyDataList: [],
            tailData: default,
            [.. (augments ?? []).Select(AtMaxLevel)]));
        if (ShipData.Current is DragonShipData dragon)
            (dragon.UpgradeLevel, dragon.EvolveLevel) = (upgrade, evolve);
        EnterBattle(() => StartFirstWave(isTrial: true));
    }

    /// <summary>
    /// Resumes the interrupted battle, paused. A checkpoint that leads nowhere is dropped for the world map.
    /// </summary>
    public void StartMidBattle()
    {
        var playing = DragonMapRecord.GetPlayingMapRecord();
        var map = playing.World > 0 ? Runner.GetMap(DragonMapRecord.GetMapDataName(playing)) : Runner.Map;
        if (FindCheckpointFault(map) is { } fault)
        {
            Log.Error($"Cannot resume the battle of {playing}: {fault}.");
            BattleCheckpoint.Discard();
            ToNonGameMode();
            return;
        }

        AboutToStartNormalGame.Raise();
        Log.Info($"BattleWaveStartDragon: {BattleCheckpoint.DragonText}");
        DragonShipData.SetCurrentDragon(BattleCheckpoint.DragonText);
        EnterBattle(() =>
        {
            RefillStash();
            Runner.SetMap(map);
            Runner.SetWaveNumber(BattleCheckpoint.Wave);
            StartCurrentWave();

            // Nobody is steering yet: the player comes back to a battle as after leaving it for another window.
            foreach (var menu in Scenes.FindAll<PauseMenu>())
                menu.Show();
        });
    }

    /// <summary>The caller has stopped the wave, and waited for it to end.</summary>
    public void StartGameAtSameWave()
    {
        var isTutorial = IsTutorial;
        (isTutorial ? AboutToStartTutorial : AboutToStartNormalGame).Raise();
        DragonShipData.SetCurrentDragon(CurrentDragonText);
        EnterBattle(() =>
        {
            RefillStash();
            StartCurrentWave(isTutorial, IsTrial);
        });
    }

    /// <summary>Goes on in the same scene, with the same dragon.</summary>
    public void StartNextStage()
    {
        var next = DragonMapRecord.GoToNextStage(DragonMapRecord.GetPlayingMapRecord());
        if (Runner.GetMap(DragonMapRecord.GetMapDataName(next)) is not { } map)
        {
            Log.Warning($"There is no stage {DragonMapRecord.GetMapDataName(next)}.");
            return;
        }

        DragonMapRecord.SetPlayingRecord(next);
        Runner.SetMap(map);
        StartFirstWave();
        RaiseGameStarted();
    }

    private static DragonPartData AtMaxLevel(IDragonPart augment) => new(
        augment.GetDragonPartId(),
        DragonAugmentUpgradeSettings.Instance.Settings[augment.GetDragonPartRarity()].GetMaxUpgradeLevel(),
        TrialHitPoints);

    private static string? FindCheckpointFault(MapData? map)
    {
        if (map is null)
            return "there is no such stage";
        if (BattleCheckpoint.Wave < 1 || BattleCheckpoint.Wave > map.WaveSettings.Length)
            return $"it has no wave {BattleCheckpoint.Wave}";
        return SaveRepair.IsDragon(BattleCheckpoint.DragonText) ? null : "its dragon is unreadable";
    }

    private static void RefillStash()
    {
        if (Stash.Instance.IsAlive)
            BattleCheckpoint.Refill(Stash.Instance);
    }

    private static void StartFirstWave(bool isTutorial = false, bool isTrial = false)
    {
        Runner.SetWaveNumber(1);
        StartCurrentWave(isTutorial, isTrial);
    }

    /// <summary>The runner refuses a missing map or wave itself, and says why.</summary>
    private static void StartCurrentWave(bool isTutorial = false, bool isTrial = false) => Runner.StartWave(
        Runner.Map?.WaveSettings.ElementAtOrDefault(Runner.WaveNumber - 1) ?? new(), isTutorial, isTrial);

    private void EnterBattle(Action begin) => StartRoutine(UnloadAndThenLoadScene(MainMenuSceneName, GameSceneName, () =>
    {
        if (PlayerSpawner.Instance.IsAlive)
            PlayerSpawner.Instance.Spawn();
        ClearStashAndCombo();
        begin();
    }));
}
