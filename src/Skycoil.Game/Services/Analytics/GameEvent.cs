/*
 * Builds an event whose shared parameters are gathered once, in the constructor, from the wallet,
 * the device, the saved records and the dragon. Callers then chain AddParamSafe for what is
 * particular to their event, and pass the result to AnalyticController.RecordEvent. The values are
 * those of the moment of construction, so an event should be built when the thing it reports
 * happens.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Dragon;
using Skycoil.Platform.Analytics;

namespace Skycoil.Game.Services.Analytics;

/// <summary>
/// An analytics event that starts with the common parameters. Those of a wallet or a dragon that doesn't exist yet are
/// left out.
/// </summary>
public sealed class GameEvent : AnalyticsEvent
{
    public GameEvent(string name) : base(name)
    {
        AddWallet();
        AddSession();
        AddProgress(FindDragon());
    }

    /// <summary>Leaves a null value out.</summary>
    public GameEvent AddParamSafe(string name, object? value)
    {
        // Assigning by key means that a name used twice keeps the later value, so a caller can
        // replace a common parameter.
        if (value is not null)
            Parameters[name] = value;
        return this;
    }

    /// <summary>The ship record lags behind a living dragon, which is saved only between waves.</summary>
    private static DragonShipData? FindDragon()
    {
        // A dragon with less than 1 hit point counts as gone; the saved record then stands in, or
        // null if there is none or it is of another ship type.
        if (!DragonController.Instance.IsAlive || DragonController.Instance.GetHitPoint() < 1)
            return ShipData.Current as DragonShipData;

        var live = new DragonShipData();
        DragonController.Instance.GetDragonData(
            out live.HeadData, live.BodyDataList, out live.TailData, live.AugmentDataList);
        return live;
    }

    private void AddWallet()
    {
        // Without a wallet the accumulated amounts are left out too, although they are static.
        if (Wallet.Instance is not { } wallet)
            return;

        AddParamSafe("accumulatedCoinAmount", Wallet.AccumulatedCoinAmount);
        AddParamSafe("accumulatedGemAmount", Wallet.AccumulatedGemAmount);
        AddParamSafe("currentCoinAmount", wallet.CoinAmount);
        AddParamSafe("currentGemAmount", wallet.GemAmount);
    }

    private void AddSession()
    {
        // Taken from the platform service directly, so the device is described even before the
        // start, when clientVersion is still null and left out.
        var client = AnalyticsService.Instance.Client;
        AddParamSafe("clientVersion", AnalyticController.ClientVersion);
        AddParamSafe("deviceType", client.DeviceType);
        AddParamSafe("hardwareVersion", client.DeviceModel);
        AddParamSafe("manufacturer", client.Manufacturer);
        AddParamSafe("operatingSystem", client.OperatingSystem);
        AddParamSafe("operatingSystemVersion", client.OperatingSystemVersion);
        AddParamSafe("sessionCount", AnalyticController.SessionCount);
        // The cast drops the fraction: 59.9 seconds are sent as 59.
        AddParamSafe("sessionTimeInSecond", (int)Time.RealNow);
        AddParamSafe("totalFlightCount", GameController.FlightCount);
    }

    private void AddProgress(DragonShipData? dragon)
    {
        var playing = DragonMapRecord.GetPlayingMapRecord();
        var best = DragonMapRecord.GetBestMapRecord();
        var weaponIds = DragonEquipedRecord.GetEquipedBodyPartIds();
        // Each body part adds twice its level less one, so levels 1, 2 and 3 give 1 + 3 + 5 = 9;
        // 2L makes the doubling a long, which a large level won't overflow.
        AddParamSafe("dragonBodyLevel", dragon is null ? null : Saturating.Sum(dragon.BodyDataList, body => 2L * body.level - 1));
        AddParamSafe("dragonLength", dragon?.BodyDataList.Count);
        AddParamSafe("dragonHeadHp", dragon?.HeadData.hitPoint);
        AddParamSafe("worldId", playing.World);
        AddParamSafe("zoneId", playing.Zone);
        AddParamSafe("stageId", playing.Stage);
        AddParamSafe("headId", dragon?.HeadData.id);
        // An empty slot gives the element type's default: a null is left out, but a 0 would be
        // sent.
        AddParamSafe("weapon1Id", weaponIds.ElementAtOrDefault(0));
        AddParamSafe("weapon2Id", weaponIds.ElementAtOrDefault(1));
        AddParamSafe("weapon3Id", weaponIds.ElementAtOrDefault(2));
        AddParamSafe("tailId", dragon?.TailData.id);
        AddParamSafe("maxStageId", best.Stage);
        AddParamSafe("maxWaveId", best.Wave);
    }
}
