/*
 * Plugs the coin and gem amounts into the wave runner while it is enabled, and prepares both
 * before each wave. The coin multiplier is applied to the wave itself, while the gem draw goes
 * into the settings, from which GetGemDropAmount reads it back.
 */
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Flow.Economy;

/// <summary>Scales a wave's coins by its zone, and lets one wave of a lucky battle drop gems.</summary>
public sealed class CalculateCoinAndGemDropAmount : WaveHook
{
    public required ZoneCoinMultiplier ZoneCoinMultiplier;

    public int GetCoinDropAmount() => ZoneCoinMultiplier.CoinDropReward;

    /// <summary>
    /// An unlucky draw stores wave 0, which matches none, since waves count from 1.
    /// </summary>
    public int GetGemDropAmount() => MapController.WaveNumber == Settings.GetInt(BattleCheckpoint.GemDropWaveKey)
        ? Settings.GetInt(BattleCheckpoint.GemDropKey)
        : 0;

    public void UpdateCoinDropMultiplier()
    {
        var multiplier = ZoneCoinMultiplier.GetZoneCoinMultiplier(Map.World, Map.Zone);
        Log.Info($"zone coin multiplier for world {Map.World} zone {Map.Zone}={multiplier}");
        Wave.Coin_Drop_Multiplier *= multiplier;
    }

    /// <summary>Drawn once and kept with the checkpoint, so that starting the game again gives no second draw.</summary>
    public void UpdateGemDrop()
    {
        // Needs a checkpoint to belong to, and leaves a draw that was already made as it is.
        if (!Settings.HasKey(BattleCheckpoint.WaveKey) || Settings.HasKey(BattleCheckpoint.GemDropWaveKey))
            return;

        var lucky = Rng.Value() <= ZoneCoinMultiplier.GemDropChance;
        // The added 1 lets the last wave be drawn too: 5 waves give 1 to 5.
        Settings.SetInt(BattleCheckpoint.GemDropWaveKey, lucky ? Rng.Range(1, MapController.WaveCount + 1) : 0);
        Settings.SetInt(
            BattleCheckpoint.GemDropKey, Rng.Range(ZoneCoinMultiplier.GemDropMin, ZoneCoinMultiplier.GemDropMax + 1));
    }

    protected override void OnEnabled()
    {
        MapController.GetCoinDropAmount = GetCoinDropAmount;
        MapController.GetGemDropAmount = GetGemDropAmount;
        MapController.WaveAboutToStart += UpdateCoinDropMultiplier;
        MapController.WaveAboutToStart += UpdateGemDrop;
    }

    protected override void OnDisabled()
    {
        MapController.GetCoinDropAmount = null;
        MapController.GetGemDropAmount = null;
        MapController.WaveAboutToStart -= UpdateCoinDropMultiplier;
        MapController.WaveAboutToStart -= UpdateGemDrop;
    }
}
