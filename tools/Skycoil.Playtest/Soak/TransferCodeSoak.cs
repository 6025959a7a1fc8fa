/*
 * Starts a game on a rich save, copies its transfer code, then loops: damage the good code, type
 * it into a running game's load popup and see whether it is taken. After a refusal the same game
 * goes on to the next code. A taken code ends that game, and CheckTaken and CheckWindfall each
 * start the changed folder again, with CodeRoundTrip between them for the first few. Failures go
 * into one shared tally that Run returns, and one random generator drives all the damage, so the
 * order of its draws decides which codes are tried.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Skycoil.Game.Services.Transfer;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Loads damaged save-transfer codes. A code that is refused must change nothing; one that is taken must start with
/// nothing to repair, with every balance, upgrade and dragon that the damage left alone as the code has it, and with
/// balances that stay whole when the game adds to them.
/// </summary>
/// <param name="roundTrips">Of the codes taken, how many are played on and carried on to another save.</param>
internal sealed class TransferCodeSoak(int codes, int roundTrips, int seed)
{
    private const double StartPatience = 60;

    /// <summary>More than any one payout of the game, so that a balance near the top goes past it.</summary>
    private const int Windfall = 1_000_000;

    /// <summary>
    /// The padding sign is among the letters, so it can also land in the middle of a code.
    /// </summary>
    private const string Base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=";

    /// <summary>
    /// Digits, separators and JSON's own signs, so that a swapped letter can split a list, change a
    /// number or upset nested text.
    /// </summary>
    private const string TextLetters = "0123456789/,-+.[]{}\"\\x ";

    private static readonly int[] Numbers = [-1, 0, 1, int.MaxValue, int.MinValue, 999_999_999];

    /// <summary>Keys that a start works out afresh, so that a code can't fix them.</summary>
    private static readonly string[] Derived = ["eCurrency.Star", "eCurrency.Energy"];

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("transfer codes");

    public SoakTally Run()
    {
        using var played = new SoakFolder();
        string good;
        // This game is closed at the end of the block, before any other folder is made from its
        // save.
        using (var game = StartOn(played, SoakSave.Rich()))
        {
            game.Click("Settings").Click("Transfer save").Click("Copy");
            good = App.Desktop.Clipboard;
        }

        var goodChanges = Changes(good)!;
        Playtest? current = null;
        SoakFolder? folder = null;
        try
        {
            for (var tried = 0; tried < codes; tried++)
            {
                if (current is null)
                {
                    // Reached at the first code and after each taken one, whose changes must not
                    // reach the next try.
                    folder?.Dispose();
                    folder = new SoakFolder(played);
                    current = StartOn(folder);
                }

                // Each try starts from the good code, so faults don't pile up from one try to the
                // next.
                var code = Damaged(good);
                var popup = Scenes.FindAll<DataSuitePopup>().Single();
                popup.LoadData.Text = code;
                if (!popup.TryLoadData(out _))
                {
                    _tally.Count("codes refused");
                    continue;
                }

                _tally.Count("codes taken");
                // The checks start games of their own on this folder, so this one has to let go of
                // it first. The null makes the next try set up a new folder and game.
                current.Dispose();
                current = null;
                if (!CheckTaken(folder!, code, goodChanges))
                    continue;

                // Counts down the constructor's parameter itself, and only for codes that the game
                // started on.
                if (roundTrips-- > 0)
                {
                    // The trip plays on in a folder of its own, which leaves the taken save as it
                    // is for the windfall check.
                    using var trip = new SoakFolder(folder);
                    using var elsewhere = new SoakFolder(played);
                    new CodeRoundTrip(_tally).Run(trip, elsewhere, code);
                }

                CheckWindfall(folder!, code);
            }
        }
        finally
        {
            current?.Dispose();
            folder?.Dispose();
        }

        return _tally;
    }

    private static Playtest StartOn(SoakFolder folder, Dictionary<string, object?>? save = null)
    {
        var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root, Save = save ?? [] });
        return game.WaitForMap();
    }

    /// <returns>Whether the game starts on the code.</returns>
    private bool CheckTaken(SoakFolder folder, string code, Dictionary<string, string?> good)
    {
        // The soak reads the code for itself, as a second opinion on what the game accepted.
        var changes = Changes(code);
        if (changes is null)
        {
            _tally.Lose($"A code that can't be read was taken: {code}");
            return false;
        }

        List<string> crashes = [];
        try
        {
            using var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root });
            // Answers true to every error, so that the run goes on and the crashes among them are
            // reported after the game has closed.
            game.ExpectedError = error =>
            {
                if (SoakSave.IsCrash(error))
                    crashes.Add(error);
                return true;
            };
            if (!game.TryWaitUntil(() => Playtest.IsOnMap || game.IsFlying, StartPatience))
                _tally.Lose($"A taken code reaches neither the map nor a battle: {Decoded(code)}");
            game.Wait(1);
            if (game.Logged.FirstOrDefault(IsRepair) is { } repair)
                _tally.Lose($"A taken code had to be repaired: {repair} {Decoded(code)}");
        }
        catch (PlaytestException exception)
        {
            _tally.Lose($"A taken code does not start: {exception.Message} {Decoded(code)}");
            return false;
        }

        if (crashes is [var crash, ..])
            _tally.Lose($"A taken code crashed: {crash} {Decoded(code)}");

        // Read only now, when the using above has closed the game.
        var save = folder.Read();
        if (SoakSave.NegativeEntry(save) is { } negative)
            _tally.Lose($"A taken code left {negative}: {Decoded(code)}");

        var after = Ledger.Of(save);
        // An entry counts as lost if the code still has the good value but the save doesn't. With
        // 5 in the good code, a code with 7 is passed over as damaged; a code with 5 whose save
        // ends at 4 is reported.
        var lost = changes.Keys.Where(key => Ledger.Holds(key) && !Derived.Contains(key)
            && changes[key] == good.GetValueOrDefault(key) && after.GetValueOrDefault(key) != changes[key]);
        if (lost.FirstOrDefault() is { } first)
        {
            var became = after.GetValueOrDefault(first);
            _tally.Lose($"A taken code lost {first}: {changes[first]} became {became}. {Decoded(code)}");
        }

        // True even after losses were tallied: it only says that the game started, so the later
        // checks still run.
        return true;
    }

    /// <summary>Adds to every balance in a start of its own, since it changes what the save is checked against.</summary>
    private void CheckWindfall(SoakFolder folder, string code)
    {
        using var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root });
        game.ExpectedError = _ => true;
        // Left without a report, since CheckTaken already tallies a start that gets nowhere.
        if (!game.TryWaitUntil(() => Playtest.IsOnMap || game.IsFlying, StartPatience))
            return;

        // In 32 bits, 2,147,483,647 plus the windfall would wrap to -2,146,483,649, which the
        // search for a negative entry finds.
        foreach (var currency in Enum.GetValues<eCurrency>().Where(currency => currency != eCurrency.Invalid))
            PlayFabManager.Required.AddCurrency(currency, Windfall);
        game.Step();
        if (SoakSave.NegativeEntry() is { } negative)
            _tally.Lose($"A balance that a taken code left wrapped round: {negative}. {Decoded(code)}");
    }

    /// <summary>What the start logs when it sets a stored value aside, takes it as another or drops a battle.</summary>
    private static bool IsRepair(string line) => line.StartsWith("Cannot ", StringComparison.Ordinal)
        || line.Contains(" cannot be ", StringComparison.Ordinal);

    /// <summary>The code's changes to the save, as texts; null if it can't be read.</summary>
    private static Dictionary<string, string?>? Changes(string code)
    {
        try
        {
            return Ledger.ChangesOf(Encoding.ASCII.GetString(Convert.FromBase64String(code)));
        }
        catch (Exception exception) when (exception is FormatException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Falls back to the raw code, so a report always has something to show and DamagedMember gets
    /// text that is no JSON object.
    /// </summary>
    private static string Decoded(string code)
    {
        try
        {
            return Encoding.ASCII.GetString(Convert.FromBase64String(code));
        }
        catch (FormatException)
        {
            return code;
        }
    }

    /// <summary>The code with one or two faults: in its letters, or in one of its members.</summary>
    private string Damaged(string code)
    {
        var damaged = code;
        // The upper bound is exclusive, so one or two faults. The second works on the result of
        // the first.
        for (var faults = _chance.Next(1, 3); faults > 0; faults--)
            damaged = _chance.NextDouble() < 0.3 ? DamagedLetters(damaged) : DamagedMember(damaged);
        return damaged;
    }

    private string DamagedLetters(string code)
    {
        var at = _chance.Next(code.Length);
        // Swap, drop, insert or cut off. Dropping one letter of 400 leaves 399, which is no
        // multiple of four and can't be decoded; a cut at 100 still decodes, to 75 bytes of broken
        // JSON.
        return _chance.Next(4) switch
        {
            0 => code[..at] + Base64[_chance.Next(Base64.Length)] + code[(at + 1)..],
            1 => code.Remove(at, 1),
            2 => code.Insert(at, $"{Base64[_chance.Next(Base64.Length)]}"),
            _ => code[..at],
        };
    }

    private string DamagedMember(string code)
    {
        // An earlier fault may have left nothing to parse, so the damage goes to the letters
        // instead.
        if (Parsed(Decoded(code)) is not JsonObject save || save.Count == 0)
            return DamagedLetters(code);

        var name = save.ElementAt(_chance.Next(save.Count)).Key;
        // Some cases depend on the member's kind: a list loses its first item or gains a number,
        // while other kinds turn into an empty text or a negative number. Items are cloned because
        // a JsonNode can have only one parent.
        save[name] = _chance.Next(6) switch
        {
            0 => null,
            1 => JsonValue.Create(Numbers[_chance.Next(Numbers.Length)]),
            2 => JsonValue.Create(DamagedText(save[name]?.ToJsonString() ?? "")),
            3 => save[name] is JsonValue value && value.TryGetValue<string>(out var text)
                ? JsonValue.Create(DamagedText(text))
                : JsonValue.Create(_chance.Next(-1000, 1000)),
            4 => save[name] is JsonArray list && list.Count > 0
                ? new JsonArray([.. list.Skip(1).Select(item => item?.DeepClone())])
                : JsonValue.Create(""),
            _ => JsonNode.Parse(save[name]?.ToJsonString() ?? "null") is JsonArray items
                ? new JsonArray([.. items.Select(item => item?.DeepClone()), JsonValue.Create(_chance.Next(-5, 40))])
                : JsonValue.Create(-_chance.Next(1, 100_000)),
        };
        // One time in ten the member goes altogether, and the value just set with it.
        if (_chance.Next(10) == 0)
            save.Remove(name);
        // ToJsonString escapes letters beyond ASCII by default, so reading the bytes back as ASCII
        // loses nothing.
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(save.ToJsonString()));
    }

    private static JsonNode? Parsed(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Dropping the sign at 1 turns "1/2/3" into "12/3", a field short; a minus put in at 2 makes
    /// it "1/-2/3".
    /// </summary>
    private string DamagedText(string text)
    {
        if (text.Length == 0)
            return $"{TextLetters[_chance.Next(TextLetters.Length)]}";

        var at = _chance.Next(text.Length);
        return _chance.Next(3) switch
        {
            0 => text[..at] + TextLetters[_chance.Next(TextLetters.Length)] + text[(at + 1)..],
            1 => text.Remove(at, 1),
            _ => text.Insert(at, "-"),
        };
    }
}
