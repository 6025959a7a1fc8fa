/*
 * Compiles a short text into an action that plays it on a running game. Parse cuts the text into
 * steps with Lines, finds each verb in the Verbs table and takes the quotes off its argument; the
 * action it returns then runs the steps in order. Verbs and quotes are thus checked before play,
 * while numbers, places, keys and names are checked only when their step is reached. Faults in a
 * script are thrown as PlaytestException. The words known to the game are gathered once and shared
 * by the until and type steps.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Skycoil.Content.Battle.Patterns;
using Skycoil.Content.Theme;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Playtesting.Scripting;

using Campaign = Skycoil.Content.Battle.Stages.Campaign;

/// <summary>A few steps of play in words, such as "wait 3; click Shop; shot shop.png".</summary>
public static partial class Script
{
    /// <summary>
    /// Both the parser and the help read this table, so a new entry is playable and documented at
    /// once, in the order given here. Names must be unique, since the first match wins. An action
    /// gets its argument trimmed and unquoted, or "" when there is none; drag alone gets its quotes
    /// as written.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        new("wait", "SECONDS", "lets time pass", (game, rest) => game.Wait(Number(rest))),
        new("step", "FRAMES", "plays single frames", (game, rest) => game.Step((int)Number(rest))),
        new("until", "WORDS", "waits up to ten minutes for a text", (game, rest) => game.WaitFor(Known(game, rest), 600)),
        new("click", "PLACE", "clicks", (game, rest) => game.Click(Place(game, rest))),
        new("double", "PLACE", "double-clicks", (game, rest) => game.Click(Place(game, rest)).Press().Release()),
        new("right", "PLACE", "right-clicks", (game, rest) => game.Click(Place(game, rest), MouseButtons.Right)),
        new("move", "PLACE", "puts the pointer there", (game, rest) => game.MoveTo(Place(game, rest))),
        new("press", "", "holds the left button", (game, _) => game.Press()),
        new("release", "", "lets it go", (game, _) => game.Release()),
        new("drag", "PLACE > PLACE", "drags and drops", Drag),
        new("fly", "[SECONDS]", "lets the autopilot steer, for so long or until the battle or the dragon ends",
            (game, rest) => _ = rest == "" ? game.FlyBattle() : game.Fly(Number(rest))),
        new("wheel", "NOTCHES", "turns the wheel; negative scrolls down", (game, rest) => game.TurnWheel(Number(rest))),
        new("key", "NAME", "strikes Escape, Enter, Tab...", (game, rest) => game.Strike(KeyNamed(rest))),
        new("type", "TEXT", "types", Type),
        new("away", "HOURS", "takes the focus away", (game, rest) => game.LookAway(TimeSpan.FromHours(Number(rest)))),
        new("restart", "[HOURS]", "closes the game and starts it again, so much later",
            (game, rest) => game.Restart(TimeSpan.FromHours(rest == "" ? 0 : Number(rest)))),
        new("shot", "FILE", $"saves a screenshot, under {ShotFolder}/ unless the path is whole", Shot),
        new("open", "DIALOG", "shows the dialog of that name at once, as its button would", OpenDialog),
        new("pattern", "NAME", "adds the pattern to the wave, as a boss's summons do", SpawnPattern),
        new("texts", "", "prints the visible texts", (game, _) => Print(game.Texts)),
        new("controls", "", "prints the controls in reach", (game, _) => Print(game.Controls)),
        new("faults", "", "prints texts that are cut off or overlap", (_, _) => Print(UiProbe.TextFaults())),
        new("log", "", "prints the game's log", (game, _) => Print(game.Logged)),
        new("save", "", "prints the save", (game, _) => PrintSave(game)),
    ];

    /// <summary>Of the folder that the command runs in, and kept out of the repository by its ignore list.</summary>
    public const string ShotFolder = "shots";

    /// <summary>
    /// Pads verb and argument to 20 columns so that the meanings line up.
    /// </summary>
    public static string Help => string.Join('\n', Verbs
        .Select(verb => $"{$"{verb.Name} {verb.Arguments}",-20}{verb.Meaning}")
        .Prepend("Steps, parted by semicolons. A PLACE is a control's name or caption, or X,Y (1080 x 1920, y up).")
        .Append("Quotes around an argument, as in until 'Wave 02', are taken off; within them ; and > are text."));

    /// <summary>An unknown verb or an unclosed quote is refused here, before anything is played.</summary>
    public static Action<Playtest> Parse(string script)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        // The closing ToList makes the lookup of verbs happen now rather than at play. A drag
        // keeps its quotes because it holds two arguments, which Drag parts and unquotes one by
        // one.
        var steps = Lines(script)
            .Select(line => line.Trim())
            .Where(line => line != "")
            .Select(line => line.Split(' ', 2, Tidy))
            .Select(words => (Verb: VerbNamed(words[0]), Arguments: words.ElementAtOrDefault(1) ?? ""))
            .Select(step => step with { Arguments = step.Verb.Name == "drag" ? step.Arguments : Unquoted(step.Arguments) })
            .ToList();
        // An exception in one step ends the script there, with the earlier steps already played.
        return game => steps.ForEach(step => step.Verb.Run(game, step.Arguments));
    }

    /// <summary>
    /// Cuts the script at semicolons and line ends outside quotes. A quote opens only where an argument starts, so that
    /// the apostrophe in "Stargazer's Rest" is text.
    /// </summary>
    private static List<string> Lines(string script)
    {
        List<string> lines = [];
        // The first index of the current step, and the quote character that is open, or null
        // outside quotes.
        var (start, quote) = (0, (char?)null);
        for (var i = 0; i < script.Length; i++)
        {
            var c = script[i];
            if (quote is { } open)
            {
                // Only the same character closes a quote, and only at an argument's end: in
                // 'Stargazer's Rest' the inner apostrophe is followed by a letter, so the quote
                // stays open.
                if (c == open && EndsArgument(script, i + 1))
                    quote = null;
            }
            else if (c is '\'' or '"' && (i == 0 || char.IsWhiteSpace(script[i - 1]) || script[i - 1] is ';' or '>'))
            {
                quote = c;
            }
            else if (c is ';' or '\n')
            {
                // In "wait 3; texts" the semicolon is at 6, so "wait 3" is cut off and the next
                // step starts at 7, with its space, which Parse trims.
                lines.Add(script[start..i]);
                start = i + 1;
            }
        }

        if (quote is not null)
            throw new PlaytestException($"A quote is not closed in: {script[start..].Trim()}");
        // The last step has no separator after it. After a trailing semicolon it is empty, and
        // Parse drops it.
        lines.Add(script[start..]);
        return lines;
    }

    /// <summary>
    /// Lines and Unquoted share this rule, so they agree on which quote closes. The length is
    /// tested first because the index may lie just past the end.
    /// </summary>
    private static bool EndsArgument(string text, int index) =>
        index == text.Length || char.IsWhiteSpace(text[index]) || text[index] is ';' or '>';

    /// <summary>The text inside the quotes, when one pair of them holds all of it.</summary>
    private static string Unquoted(string argument)
    {
        var text = argument.Trim();
        // The pattern needs at least two characters, so a lone quote mark is returned as it is and
        // the slice below can't go out of range.
        if (text is not ['\'' or '"', .., _])
            return text;
        // Finds the first quote that closes. 'Wave 02' closes at 8, its last index, and loses its
        // quotes; 'A' > 'B' closes at 2 and stays whole. Without a closing quote the result is 0,
        // which is never the last index here.
        var close = Enumerable.Range(1, text.Length - 1)
            .FirstOrDefault(i => text[i] == text[0] && EndsArgument(text, i + 1));
        return close == text.Length - 1 ? text[1..^1] : text;
    }

    /// <summary>
    /// Every text that the game can show is made of the words of its terms, its data and what the player typed, and of
    /// numbers, so a word found in none of them can only be a slip, and waiting for it would take the whole ten minutes.
    /// The words at either end of the text may be parts of longer ones.
    /// </summary>
    private static string Known(Playtest game, string words)
    {
        // A text already on the screen needs no check of its words.
        if (game.Sees(words))
            return words;

        // A word at the start may be the tail of a longer one, and a word at the end the head of
        // one; those between must match whole. "ave won" passes if some known word ends in "ave"
        // and another starts with "won". Case counts, and digits aren't checked, since Word
        // matches letters only.
        var unknown = Word().Matches(words).FirstOrDefault(word =>
        {
            var (open, close) = (word.Index == 0, word.Index + word.Length == words.Length);
            return !AllWords.Value.Contains(word.Value) && !AllWords.Value.Any(known => (open, close) switch
            {
                (true, true) => known.Contains(word.Value, StringComparison.Ordinal),
                (true, false) => known.EndsWith(word.Value, StringComparison.Ordinal),
                (false, true) => known.StartsWith(word.Value, StringComparison.Ordinal),
                _ => false,
            });
        });
        return unknown is null
            ? words
            : throw new PlaytestException(
                $"No text of the game holds the word \"{unknown.Value}\", so \"until {words}\" would wait in vain. "
                + "The step texts prints what is on the screen.");
    }

    /// <summary>
    /// Read on first use, so scripts that need no word check don't pay for it. The raw JSON is
    /// searched, so property names count as words too.
    /// </summary>
    private static readonly Lazy<HashSet<string>> AllWords = new(() =>
    [
        .. ((string[])["text", "data"])
            .SelectMany(folder => Directory.EnumerateFiles(
                Path.Combine(App.AssetFolder, folder), "*.json", SearchOption.AllDirectories))
            .SelectMany(file => Word().Matches(File.ReadAllText(file)))
            .Select(word => word.Value),
    ]);

    private static void Type(Playtest game, string text)
    {
        // Typed words may show up on the screen, so they must be known before a later until asks
        // for them.
        AllWords.Value.UnionWith(Word().Matches(text).Select(word => word.Value));
        game.Type(text);
    }

    /// <summary>
    /// Runs of letters in any script: "Stargazer's" gives "Stargazer" and "s".
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    private static Verb VerbNamed(string name) => Array.Find(Verbs, verb => verb.Name == name)
        ?? throw new PlaytestException($"There is no step \"{name}\". See play --help.");

    private static Key KeyNamed(string name) => Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new PlaytestException($"There is no key \"{name}\".");

    /// <summary>
    /// The invariant culture makes 1.5 mean the same on any machine. The step verb cuts the
    /// fraction off, so 2.7 plays 2 frames.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new PlaytestException($"\"{text}\" is not a number.");

    /// <summary>
    /// "540,960" is a point, unless a control of that name or caption is in reach, such as a button
    /// reading 1,000. Once the first half is a number, the second must be one too, or Number
    /// throws. Anything else is looked up as a control.
    /// </summary>
    private static Vector2 Place(Playtest game, string place) =>
        place.Split(',') is [var x, var y] && float.TryParse(x, CultureInfo.InvariantCulture, out _)
            && !game.CanReach(place)
            ? new Vector2(Number(x), Number(y))
            : game.PointOn(place);

    /// <summary>Says where the picture went, since a bare name goes into the shot folder.</summary>
    private static void Shot(Playtest game, string file)
    {
        // Combine drops the shot folder when the file is a rooted path.
        var path = Path.GetFullPath(Path.Combine(ShotFolder, file));
        game.Screenshot(path);
        Console.WriteLine($"shot {path}");
    }

    private static void Drag(Playtest game, string places)
    {
        if (places.Split('>', StringSplitOptions.TrimEntries) is not [var from, var to])
            throw new PlaytestException("A drag needs two places, with > between them.");
        // Both places are worked out before the drag begins, so the target must already be there.
        game.Drag(Place(game, Unquoted(from)), Place(game, Unquoted(to)));
    }

    private static void SpawnPattern(Playtest game, string name)
    {
        // Tries the uses in the order of the enum and takes the first that has a pattern of this
        // name.
        var id = Enum.GetValues<PatternUse>()
            .Select(use => Campaign.Loaded.Book.FindId(name, use))
            .FirstOrDefault(id => id is not null)
            ?? throw new PlaytestException($"There is no pattern \"{name}\" in assets/data/patterns.");
        // A wave takes patterns in only once its own have set out.
        game.WaitUntil(() => Enemy.EnemyList.Count > 0, what: "a wave to join");
        // Having no TaskEnded is how a refused pattern shows itself here.
        if (MapController.Instance!.SpawnPattern(id).TaskEnded is null)
            throw new PlaytestException($"The pattern \"{name}\" could not join the wave; the log says why.");
    }

    private static void OpenDialog(Playtest game, string name)
    {
        // Inactive ones are included because a dialog that isn't shown may be inactive.
        var dialogs = Scenes.FindAll<DialogFrame>(includeInactive: true);
        var dialog = dialogs.Find(dialog => dialog.SceneObject.Name == name)
            ?? throw new PlaytestException(
                $"There is no dialog \"{name}\" here. Those of the open scenes: "
                + string.Join(", ", dialogs.Select(dialog => dialog.SceneObject.Name).Distinct().Order()));
        var view = dialog.SceneObject.Get<ViewObject>()
            ?? throw new PlaytestException($"The dialog \"{name}\" has no popup to show it.");
        view.Appear();
        // Returning only once it has fully appeared lets the next step click in it or take its
        // picture.
        game.WaitUntil(() => view.ViewStatus == eViewStatus.Appeared, what: $"the dialog \"{name}\" to be fully shown");
    }

    private static void PrintSave(Playtest game)
    {
        // Read from the save file itself, and sorted by ordinal key so that two printouts can be
        // compared line by line.
        using var save = new SqliteSaveFile(game.SaveFile);
        foreach (var (key, value) in save.Read().OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{key}={value}");
    }

    private static void Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Console.WriteLine(line);
    }
}
