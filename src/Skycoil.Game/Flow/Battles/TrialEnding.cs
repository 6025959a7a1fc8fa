using System.Globalization;
using Skycoil.Game.Kit.Popups;

namespace Skycoil.Game.Flow.Battles;

/// <summary>
/// How a trial flight ended, kept from its end until the world map is back to tell the player, since a trial has no
/// result panel. It is stored as its outcome, wave, waves and head joined by "/", as in "Fell/3/5/Spark", the head's name
/// last, since a name may hold a "/" itself.
/// </summary>
/// <param name="Head">The name of the head that was tried.</param>
/// <param name="Wave">The wave in which it ended, counted from 1.</param>
public sealed record TrialEnding(string Head, TrialOutcome Outcome, int Wave, int Waves)
{
    /// <summary>Exists from the end of a trial that needs a word until the map's first frame.</summary>
    public const string TrialEndingKey = "TrialEnding";

    /// <summary>A trial that the player gave up needs no word, and leaves none behind.</summary>
    public void Store()
    {
        if (Outcome == TrialOutcome.Left)
            Forget();
        else
            Settings.SetString(TrialEndingKey, string.Create(CultureInfo.InvariantCulture, $"{Outcome}/{Wave}/{Waves}/{Head}"));
    }

    public static void Forget() => Settings.Delete(TrialEndingKey);

    /// <summary>Null for a text that makes no sense, which an imported save can hold.</summary>
    public static TrialEnding? Parse(string text) =>
        text.Split('/', 4) is [var outcome, var wave, var waves, var head]
        && Enum.TryParse<TrialOutcome>(outcome, out var ending) && Enum.IsDefined(ending)
        && Number(wave) is { } number && Number(waves) is { } count
            ? new(head, ending, number, count)
            : null;

    /// <summary>Says how the stored trial ended, once.</summary>
    public static void Tell(SimplePopup? popup)
    {
        if (!Settings.HasKey(TrialEndingKey))
            return;

        var ending = Parse(Settings.GetString(TrialEndingKey));
        Forget();
        if (ending is not { Outcome: not TrialOutcome.Left } || popup is not { IsDestroyed: false })
            return;

        var term = ending.Outcome == TrialOutcome.Won ? "Trial/Won" : "Trial/Fell";
        popup.Notify(
            Terms.Get("Trial/OverTitle"),
            Terms.Get(term, ("head", ending.Head), ("wave", ending.Wave), ("waves", ending.Waves)));
    }

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
