using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Bag;
using Skycoil.Game.Player.Ships;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.Battle;

/// <summary>The battle's stage machine. It starts games and waves, and clears the field when a battle is over.</summary>
public class GameController : Component
{
    public const string DefaultModelFolder = "Placeholders";

    public const string FlightCountKey = "VUJ_FLIGHT_COUNT";

    /// <summary>Where a model is looked for when <see cref="ModelFolder"/> doesn't have it.</summary>
    public string FallbackModelFolder = DefaultModelFolder;

    public string ModelFolder = DefaultModelFolder;

    public enum eGameStage
    {
        None,

        /// <summary>In the menus or on the world map.</summary>
        NonGameMode,

        /// <summary>A wave is being fought.</summary>
        GameMode,

        GameWaveCompleted,

        /// <summary>Between waves, when the weapon bag may be rearranged.</summary>
        GameWeaponMerge,

        PlayerGiveUp,

        /// <summary>The first stage at which the battle no longer runs.</summary>
        GameModeEnumEnd = PlayerGiveUp,

        PlayerWin,
    }

    /// <summary>Raised at every assignment of the stage, even one that changes nothing.</summary>
    public event Action? GameStageChanged;

    public event Action? GameStarted;

    public static GameController? Instance { get; private set; }

    public static int FlightCount
    {
        get => Settings.GetInt(FlightCountKey);
        set => Settings.SetInt(FlightCountKey, value);
    }

    public eGameStage GameStage
    {
        get;
        set
        {
            PreviousGameStage = field;
            field = value;

            // Two names share this value, and the runtime may pick either.
            var name = value == eGameStage.PlayerGiveUp ? nameof(eGameStage.PlayerGiveUp) : value.ToString();
            Log.Info($"<color=green>Game Stage</color>={name}");
            GameStageChanged?.Invoke();
        }
    }

    public eGameStage PreviousGameStage { get; private set; }

    public bool IsBattleRunning => GameStage is >= eGameStage.GameMode and < eGameStage.GameModeEnumEnd;

    /// <summary>The wave runner, without which no battle can start.</summary>
    protected static MapController Runner =>
        MapController.Instance.IsAlive ? MapController.Instance : throw new InvalidOperationException("No wave runner.");

    public virtual void ToNonGameMode()
    {
        GameStage = eGameStage.NonGameMode;
        ClearField();
        ShipController.DestroyAll();
        if (WeaponItemCollection.Instance.IsAlive)
            WeaponItemCollection.Instance.Clear();
        if (WeaponShop.Instance.IsAlive)
            WeaponShop.Instance.Clear();
        ClearStashAndCombo();
        if (!WorldSelectionView.Instance.IsAlive)
            return;

        ShipData.ResetCurrentShip();
        WorldSelectionView.Instance.BackToLandingPage();
    }

    public virtual void ToGameMode()
    {
        GameStage = eGameStage.GameMode;
        if (WorldSelectionView.Instance.IsAlive)
            WorldSelectionView.Instance.GameMode();
    }

    public void ToGameWeaponMerge() => GameStage = eGameStage.GameWeaponMerge;

    public virtual void OnWaveStart() => ToGameMode();

    public virtual void OnWaveCompleted()
    {
        SecureWave();
        ToGameWeaponMerge();
    }

    public virtual void OnLastWaveCompleted()
    {
        SecureWave();
        PlayerWin();
    }

    public virtual void RecordWaveCompletedEvent() => AnalyticController.RecordEvent_WaveClear(ShipData.Current);

    /// <summary>The stage becomes <see cref="eGameStage.GameMode"/> only when the wave runner starts the wave.</summary>
    public virtual void StartGame()
    {
        if (PlayerSpawner.Instance.IsAlive)
            PlayerSpawner.Instance.Spawn();
        Runner.SetWaveNumber(1);
        Runner.StartWave();
        FlightCount++;
        RaiseGameStarted();
    }

    public virtual void StartNextWave()
    {
        Runner.IncrementWaveNumber();
        Runner.StartWave();
    }

    public virtual void PlayerGiveUp()
    {
        GameStage = eGameStage.PlayerGiveUp;
        ClearField();
    }

    public virtual void PlayerWin()
    {
        GameStage = eGameStage.PlayerWin;
        ClearField();
    }

    public void RaiseGameStarted()
    {
        Log.Info("<color=green>Game started.</color>");
        GameStarted?.Invoke();
    }

    public void KillAllEnemy() => Enemy.KillAll();

    public void KillAllPlayer() => IPlayer.KillAll();

    public void DestroyPlayerAttacks() => PlayerAttack.DestroyAll();

    protected static void ClearStashAndCombo()
    {
        if (Stash.Instance.IsAlive)
            Stash.Instance.Clear();
        if (ComboController.Instance.IsAlive)
            ComboController.Instance.Clear();
    }

    /// <summary>What every completed wave begins with, the last one too.</summary>
    protected void SecureWave()
    {
        GameStage = eGameStage.GameWaveCompleted;
        if (Stash.Instance.IsAlive)
            Stash.Instance.StashAway();
        RecordWaveCompletedEvent();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => StartRoutine(ListenToRunner());

    protected override void OnDestroyed()
    {
        if (!MapController.Instance.IsAlive)
            return;

        Runner.WaveStarted -= OnWaveStart;
        Runner.WaveCompleted -= OnWaveCompleted;
        Runner.LastWaveCompleted -= OnLastWaveCompleted;
    }

    /// <summary>Stops the wave, and removes all but the player.</summary>
    protected static void ClearField()
    {
        if (MapController.Instance.IsAlive)
            Runner.StopWave();
        PlayerAttack.DestroyAll();
        Enemy.DestroyAll();
        EnemyAttack.DestroyAll();
        Collectable.DestroyAll();
    }

    private IEnumerator<Wait> ListenToRunner()
    {
        yield return Wait.Until(() => MapController.Instance.IsAlive);
        Runner.WaveStarted += OnWaveStart;
        Runner.WaveCompleted += OnWaveCompleted;
        Runner.LastWaveCompleted += OnLastWaveCompleted;
    }
}
