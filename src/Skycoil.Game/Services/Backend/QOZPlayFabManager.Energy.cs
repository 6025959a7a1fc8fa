using System.Globalization;

namespace Skycoil.Game.Services.Backend;

public sealed partial class QOZPlayFabManager
{
    /// <summary>The moment up to which energy has been paid out.</summary>
    public const string LastActiveTimeKey = "LastActiveTime";

    private const float SecondsBetweenEnergyChecks = 1f;

    public readonly Signal<int> SecondsToNextEnergyGain = new();

    /// <summary>What a new player starts with.</summary>
    public int InitEnergy = 50;

    /// <summary>Energy regenerates up to here. Bought energy may exceed it.</summary>
    public int MaxEnergy = 50;

    public int SecondsPerEnergy = 600;

    public void CheckAndGainEnergy()
    {
        var now = GetCurrentServerTime();
        var energy = GetCurrency(eCurrency.Energy);

        if (EnergyClock is not { } paidUntil || energy >= MaxEnergy)
        {
            SetEnergyClock(now);
            SecondsToNextEnergyGain.Raise(0);
            return;
        }

        var elapsed = (now - paidUntil).TotalSeconds;
        var earned = double.ConvertToInteger<int>(elapsed) / SecondsPerEnergy;
        if (earned <= 0)
        {
            SecondsToNextEnergyGain.Raise(double.ConvertToInteger<int>(SecondsPerEnergy - elapsed));
            return;
        }

        SetCurrency(eCurrency.Energy, (int)Math.Min((long)energy + earned, MaxEnergy));

        // Not to now: the time that is not yet worth a point carries over.
        SetEnergyClock(paidUntil.AddSeconds(earned * SecondsPerEnergy));
        SecondsToNextEnergyGain.Raise(SecondsPerEnergy);
    }

    /// <summary>
    /// When the next point comes, while the energy clock stands ahead of the clock, as after the clock was set back:
    /// no point comes until the clock has caught up, and no countdown tells the wait. Null otherwise.
    /// </summary>
    public DateTime? NextPointAhead() =>
        GetCurrency(eCurrency.Energy) < MaxEnergy && EnergyClock is { } paidUntil && paidUntil > GetCurrentServerTime()
            ? paidUntil.AddSeconds(SecondsPerEnergy)
            : null;

    public IEnumerator<Wait> RechargeEnergy()
    {
        while (true)
        {
            CheckAndGainEnergy();
            yield return Wait.RealSeconds(SecondsBetweenEnergyChecks);
        }
    }

    /// <summary>Null while it does not run: an imported save can hold any text here.</summary>
    private static DateTime? EnergyClock =>
        DateTime.TryParse(Settings.GetString(LastActiveTimeKey), CultureInfo.InvariantCulture, out var paidUntil)
            ? paidUntil
            : null;

    private static void SetEnergyClock(DateTime time) => Settings.SetString(LastActiveTimeKey, $"{time:s}");
}
