using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Flow.Battles;

/// <summary>
/// The dragon's battles, from their start to a win or a give-up. Tutorial and trial battles leave no trace in the save.
/// It replaces every operation of its base, and calls none of them.
/// </summary>
public sealed partial class QOZGameController : GameController
{
    public static bool IsTutorial => MapController.Instance is { IsDestroyed: false, Wave.IsTutorial: true };

    public static bool IsTrial => MapController.Instance is { IsDestroyed: false, Wave.IsTrial: true };

    /// <summary>Whether there is a battle that can be paused, continued or given up.</summary>
    public static bool IsFighting => Instance is { IsDestroyed: false, IsBattleRunning: true };

    private static bool IsRecorded => !IsTutorial && !IsTrial;

    private static DragonController? LiveDragon =>
        DragonController.Instance is { IsDestroyed: false } dragon && dragon.GetHitPoint() > 0 ? dragon : null;

    private string _trialHead = "";

    /// <summary>Stops the wave, and removes all but the dragon.</summary>
    public static void ClearBattle()
    {
        Runner.StopWave();
        PlayerAttack.DestroyAll();
        DragonBody.DestroyAllFloatingBody();
        Enemy.DestroyAll();
        EnemyAttack.DestroyAll();
        Collectable.DestroyAll();
    }

    /// <summary>What the save and the analytics are told before a player's own give-up.</summary>
    public static void RecordLoss()
    {
        AnalyticController.RecordEvent_GameOver(ShipData.Current);
        BattleCheckpoint.ResetCurrentDragon();
        DragonMapRecord.Update(DragonMapRecord.AsLose(DragonMapRecord.GetPlayingMapRecord()));
    }

    /// <summary>The playing record, with the stars that the dragon's length earns.</summary>
    public static MapRecord GetWinRecord() => DragonMapRecord.AsWin(DragonMapRecord.GetPlayingMapRecord());

    /// <summary>Only the last wave waits for its drops, since nothing comes after it to collect them in.</summary>
    public bool EndWaveCheck() =>
        !Runner.IsLastWave || (Collectable.Count == 0 && DragonBody.FloatingBodyList.Count == 0);

    public bool WaveCompleteCheck() => LiveDragon is not null;

    public override void ToNonGameMode()
    {
        GameStage = eGameStage.NonGameMode;
        ClearBattle();
        if (DragonController.Instance.IsAlive)
            DragonController.Instance.DestroySelf();
        ClearStashAndCombo();
        StartRoutine(UnloadAndThenLoadScene(GameSceneName, MainMenuSceneName, continuation: null));
    }

    public override void ToGameMode()
    {
        GameStage = eGameStage.GameMode;
        Runner.EndWaveCheck = EndWaveCheck;
        Runner.WaveCompleteCheck = WaveCompleteCheck;
    }

    public override void OnWaveStart()
    {
        if (IsRecorded)
            WriteCheckpoint();
        ToGameMode();
    }

    public override void OnWaveCompleted()
    {
        SecureWave();
        if (IsRecorded)
        {
            // A stray shot can kill the dragon after its wave counts as completed; a revive needs a living one.
            LiveDragon?.SaveCurrentDragon();
            DragonMapRecord.Update(DragonMapRecord.GetPlayingMapRecord());
        }

        StartNextWave();
    }

    public override void OnLastWaveCompleted()
    {
        SecureWave();
        if (IsTutorial)
        {
            PlayerWin();
        }
        else if (IsTrial)
        {
            EndTrial(TrialOutcome.Won);
            PlayerWin();
            RestoreDragonAfterTrial();
        }
        else
        {
            AnalyticController.RecordEvent_WorldComplete(ShipData.Current);
            DragonMapRecord.Update(GetWinRecord());
            BattleCheckpoint.Delete();
            PlayerWin();
            DragonShipData.SetCurrentDragon(BattleCheckpoint.ResetCurrentDragon());
        }
    }

    public override void RecordWaveCompletedEvent()
    {
        if (IsRecorded)
            AnalyticController.RecordEvent_WaveClear(ShipData.Current);
    }

    public override void StartNextWave()
    {
        Runner.IncrementWaveNumber();
        StartCurrentWave(IsTutorial, IsTrial);
    }

    /// <summary>Each give-up pays the stash out, so a battle that is over can't be given up again.</summary>
    public override void PlayerGiveUp()
    {
        if (!IsBattleRunning)
            return;

        BattleCheckpoint.Delete();
        if (IsTrial)
            EndTrial(LiveDragon is { IsDead: false } ? TrialOutcome.Left : TrialOutcome.Fell);
        RestoreDragonAfterTrial();
        EndBattle(eGameStage.PlayerGiveUp);
    }

    public override void PlayerWin() => EndBattle(eGameStage.PlayerWin);

    private static void WriteCheckpoint()
    {
        var map = Runner.Map!;
        DragonMapRecord.SetPlayingRecord(new(map.World, map.Zone, map.Stage, map.Alt, Runner.WaveNumber));
        var dragonText = LiveDragon is { } dragon ? TextOf(dragon) : Settings.GetString(DragonShipData.CurrentDragonKey);
        BattleCheckpoint.Write(Runner.WaveNumber, dragonText, Stash.Instance);
    }

    private static string TextOf(DragonController dragon)
    {
        List<DragonPartData> bodies = [];
        List<DragonPartData> augments = [];
        dragon.GetDragonData(out var head, bodies, out var tail, augments);
        return DragonSerializer.ToString(head, bodies, tail, augments);
    }

    /// <summary>Outside a trial, the kept dragon is left over from one that was quit, and is out of date.</summary>
    private static void RestoreDragonAfterTrial()
    {
        if (IsTrial && Settings.HasKey(DragonShipData.BeforeTrialDragonKey))
        {
            var own = Settings.GetString(DragonShipData.BeforeTrialDragonKey);
            Settings.SetString(DragonShipData.CurrentDragonKey, own);
            DragonShipData.SetCurrentDragon(own);
        }

        Settings.Delete(DragonShipData.BeforeTrialDragonKey);
    }

    /// <summary>The world map tells the player how it ended, since a trial has no result panel.</summary>
    private void EndTrial(TrialOutcome outcome) =>
        new TrialEnding(_trialHead, outcome, Runner.WaveNumber, Runner.WaveCount).Store();

    private void EndBattle(eGameStage outcome)
    {
        GameStage = outcome;
        ClearBattle();
        if (!IsTutorial)
            FlightCount++;
    }
}
