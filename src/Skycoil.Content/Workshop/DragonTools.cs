/*
 * Builds the tabs that change the dragon, in two ways. Chain and most of Head act on the flying
 * dragon's controller, which WithDragon hands to them. Heads, Augments and the heal button go
 * through the bench's Refit instead, and the first two edit the dragon's part data there. Settings
 * also listen to DragonSpawned, so that a choice outlives the dragon it was made for.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using static Skycoil.Content.Theme.Widgets;
using static Skycoil.Content.Workshop.ToolTab;
using static Skycoil.Content.Workshop.Workbench;

namespace Skycoil.Content.Workshop;

/// <summary>The workshop's controls for the dragon itself.</summary>
internal static class DragonTools
{
    private const int TopAugmentLevel = 10;

    /// <summary>Out of the collector's reach, so that the part is seen to float first.</summary>
    private static readonly Vector3 Ahead = Vector3.Up * 1.2f;

    /// <summary>
    /// Body buttons attach their part to the chain directly, whereas the random body and the tail
    /// are let loose ahead of the dragon to be collected.
    /// </summary>
    public static ToolTab Chain(Workbench bench) => new(Term("Workshop/Chain"),
    [
        .. DragonParts.PartsOf(DragonParts.Bodies).Select(body => Tool(
            Term("Workshop/AddBody", ("name", body.DragonPartName)),
            WithDragon(dragon => dragon.AddBody(NewBody(dragon, body.DragonPartId))))),
        Command("RandomBody", dragon => Release(dragon.DragonPartSpawner.SpawnRandomDragonBody())),
        Command("Tail", dragon => Release(dragon.DragonPartSpawner.SpawnTail(1, 1))),
        Command("Splice", Splice),
        Command("DamageBody", dragon => dragon.DamageRandomDragonBody()),
        Command("DamageTail", HitTail),
        Command("Reorganize", dragon => dragon.Reorganize()),
        Setting(bench, "Sorted", (dragon, on) => dragon.SortedInsert = on),
        Setting(bench, "Relink", (dragon, on) => dragon.RelinkWhenBodyDestroyed = on),
    ]);

    public static ToolTab Head(Workbench bench) => new(Term("Workshop/Head"),
        Command("LevelDown", dragon => dragon.LevelDownHead()),
        Command("LevelUp", dragon => dragon.LevelUpHead()),
        Setting(bench, "Unlimited", (dragon, on) => dragon.IgnoreHeadMaxLevel = on),
        Command("EvolveDown", dragon => dragon.EvolveLevelDown()),
        Command("EvolveUp", dragon => dragon.EvolveLevelUp()),
        Command("Ultimate", dragon => dragon.ShootUltimate()),
        Command("DamageHead", dragon => dragon.DamageHead()),
        Tool(Term("Workshop/Heal"), () => bench.Refit()),
        Command("Invincible", dragon => dragon.SetInitialInvincible()),
        Command("Shooting", dragon => dragon.ToggleShooting()),
        Command("Align", dragon => dragon.ToggleAlignByVelocity()),
        Command("Save", Save),
        SavedDragon());

    public static ToolTab Heads(Workbench bench) => new(Term("Workshop/Heads"),
    [
        .. DragonParts.PartsOf(DragonParts.Heads).Select(head =>
            Tool(head.DragonPartName, () => bench.Refit(dragon => dragon.HeadData.id = head.DragonPartId))),
    ]);

    /// <summary>Each button puts its augment on, or takes it off again.</summary>
    public static ToolTab Augments(Workbench bench)
    {
        // Shared by the buttons below through their closures. A new level counts only for augments
        // put on afterwards: one put on at level 1 stays there until it is taken off and put on
        // again.
        var level = 1;
        return new(Term("Workshop/Augments"),
        [
            .. DragonParts.PartsOf(DragonParts.Augments).Select(augment => Tool(
                augment.DragonPartName,
                () => bench.Refit(dragon => Toggle(dragon.AugmentDataList, augment.DragonPartId)))),
            Tool(Term("Workshop/NoAugments"), () => bench.Refit(dragon => dragon.AugmentDataList.Clear())),
            Option(Term("Workshop/AugmentLevel"), on => level = on ? TopAugmentLevel : 1),
        ]);

        void Toggle(List<DragonPartData> carried, int id)
        {
            // RemoveAll does the taking off and tells whether there was anything to take. Zero
            // means that the augment wasn't carried, so it is added; otherwise it is already gone.
            if (carried.RemoveAll(augment => augment.id == id) == 0)
                carried.Add(new(id, level, 0));
        }
    }

    private static SceneObject Command(string term, Action<DragonController> use) =>
        Tool(Term($"Workshop/{term}"), WithDragon(use));

    /// <summary>An option that holds for this dragon and for those after it.</summary>
    private static SceneObject Setting(Workbench bench, string term, Action<DragonController, bool> apply)
    {
        // Held outside both handlers, so a dragon that spawns later gets the latest choice. Until
        // the option is used, each new dragon is given false.
        var chosen = false;
        bench.DragonSpawned += dragon => apply(dragon, chosen);
        return Option(Term($"Workshop/{term}"), on =>
        {
            chosen = on;
            // WithDragon only returns an action, and the last pair of brackets runs it at once for
            // the present dragon.
            WithDragon(dragon => apply(dragon, on))();
        });
    }

    /// <summary>
    /// Spawns at level 1 and expects a part: an id that yields none, or a part without a
    /// DragonBody, fails here and not later in the chain.
    /// </summary>
    private static DragonBody NewBody(DragonController dragon, int id) =>
        dragon.DragonPartSpawner.SpawnBody(id, 1)!.Require<DragonBody>();

    /// <summary>
    /// A floater keeps to the track that it was enabled on, so the part is switched off for the move.
    /// </summary>
    private static void Release(SceneObject? part)
    {
        // Covers both a spawn that gave nothing and a part that has no floater, and leaves the
        // part where it is.
        if (part?.Get<Floater>() is not { } floater)
            return;

        floater.Enabled = false;
        part.Transform.Position += Ahead;
        floater.Enabled = true;
    }

    private static void HitTail(DragonController dragon)
    {
        if (dragon.Tail is { } tail)
            dragon.DamageTail(tail);
    }

    private static void Splice(DragonController dragon)
    {
        // The pattern asks for at least one body, so the index is always in range: a chain of 5
        // gives index 2, and a chain of 1 gives index 0. An empty or missing chain is left alone.
        if (dragon.BodyList is [_, ..] chain)
            dragon.InsertBody(NewBody(dragon, 1), chain[chain.Count / 2]);
    }

    private static void Save(DragonController dragon)
    {
        dragon.SaveCurrentDragon();
        // Comes after the save, so that listeners who read the record find the new dragon in it.
        ShipData.EmitShipChanged();
    }

    /// <summary>The ship record, which changes only when the dragon is saved.</summary>
    private static SceneObject SavedDragon()
    {
        // The flag on the display, and not the chain itself, ties this row to the saved ship
        // instead of the flying dragon.
        var chain = DragonHud.Chain(() => PartIndicators.Simple(DragonHud.PartSize), partsPerRow: 5, out var display);
        display.LinkToDragonShipData = true;
        return Column(Note(Term("Workshop/Saved")).AtSize(TextSize.Smallest), chain).Spaced(Gap.Tiny);
    }
}
