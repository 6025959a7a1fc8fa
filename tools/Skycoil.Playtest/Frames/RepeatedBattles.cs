using System.Globalization;
using System.Reflection;
using Skycoil.Content;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// Plays one stage again and again from the map, each battle flown a while and then given up, and compares what the
/// game holds after the first few with what it holds after many: scene objects, listeners on static events, and memory.
/// </summary>
internal static class RepeatedBattles
{
    private const int Few = 5;
    private const int Many = 50;
    private const double Growth = 1.1;
    private const double FlyingSeconds = 5;
    private const string Stage = "Stage 1-1";

    public static IEnumerable<Figure> Run(TextWriter output)
    {
        using var game = Playtest.Start(new PlaytestOptions { Save = VeteranSave() }).WaitForMap();
        Holdings? few = null;
        for (var battle = 1; battle <= Many; battle++)
        {
            Play(game);
            if (battle == Few)
                few = Holdings.Now();
        }

        var many = Holdings.Now();
        output.WriteLine($"after {Few} and {Many} battles: {few} and {many}");
        var after = $"after {Many} battles / after {Few}";
        yield return new($"scene objects {after}", (double)many.Objects / few!.Objects, Growth, "×");
        yield return new($"static listeners {after}", (double)many.Listeners / few.Listeners, Growth, "×");
        yield return new($"managed memory {after}", (double)many.Bytes / few.Bytes, Growth, "×");
    }

    private static void Play(Playtest game)
    {
        game.WaitForMap().Click(Stage).Wait(1).Click("Start").WaitForFlight().Fly(FlyingSeconds);
        game.Click("Pause").Click("Give up").WaitFor("Give up?").Wait(1).Click("Give up");
        game.Click("Continue").WaitForMap().Wait(1);
    }

    /// <summary>One who has won the first stages, with energy for every battle.</summary>
    private static Dictionary<string, object?> VeteranSave() => new()
    {
        ["DragonCollection"] = "[1,2,3]",
        ["EquipedDragon"] = DragonEquipedRecord.DefaultEquipedDragon,
        ["CurrentDragon"] = "H/1/1/2,B/1/1/2,B/2/1/2,B/3/1/2",
        ["MapRecord"] = "1/1/3/0/5/2",
        ["BestMapRecord"] = "1/1/3/0/5/2",
        ["eCurrency.Coin"] = 1000,
        ["eCurrency.Energy"] = 10 * Many,
        ["VUJ_FLIGHT_COUNT"] = 1,
        ["QOZ_SESSION_COUNT"] = 1,
        ["QOZ_TUTORIAL_FUNNEL_STEPS"] = "[1,2,3,4]",
        ["PromotionPackagePopupShown"] = "once_wyrm",
    };

    private sealed record Holdings(int Objects, int Listeners, long Bytes)
    {
        private static readonly Assembly[] Ours =
            [typeof(Scene).Assembly, typeof(Wallet).Assembly, typeof(StartScenes).Assembly];

        public static Holdings Now()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var objects = Scenes.FindAll<Component>(includeInactive: true).DistinctBy(part => part.SceneObject).Count();
            return new(objects, StaticListeners(), GC.GetTotalMemory(forceFullCollection: true));
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Objects} objects, {Listeners} listeners, {Bytes / 1024} KB");

        /// <summary>Those held by the static events and delegates of our own assemblies.</summary>
        private static int StaticListeners() => Ours
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
    }
}
