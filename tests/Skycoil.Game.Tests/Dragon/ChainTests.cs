/*
 * Checks how a dragon's chain of bodies grows, merges, is drawn and is saved. Spawn, from
 * DragonTest, lays out a dragon from a short text such as "A1 B3", and Loose makes a body that
 * belongs to no chain until InsertBody, AddBody or a drift to the head joins it. The tests then
 * read the result back through Chain, the saved text or the renderers. They share the static
 * Dragon, so Spawn has to come before anything that asks for it, Loose included. Whatever takes
 * time, such as a flare, a fall or a drift, needs Frames, Seconds or RunUntil before it can be
 * checked.
 */
using Skycoil.Content.Battle.Pickups;
using Skycoil.Content.Dragon;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Tests.Dragon;

public sealed class ChainTests : DragonTest
{
    /// <summary>
    /// Three equal neighbours become one body a level higher, and that result can complete another
    /// three: A1 before "A1 A1 A2 A2" gives A2 A2 A2, then A3. A B1 in between prevents the merge,
    /// and three A4 stay as they are. With sorting on, the newcomer need not touch its equals
    /// beforehand: "B3 A2 A2" and A2 end as "A3 B3", and the A bodies of the last case line up as
    /// 5, 1, 0.
    /// </summary>
    [Theory]
    [InlineData(false, "A1 A1", "A1", "A2")]
    [InlineData(false, "A1 A1 A2 A2", "A1", "A3")]
    [InlineData(false, "A1 B1 A1", "A1", "A1 A1 B1 A1")]
    [InlineData(false, "A4 A4", "A4", "A4 A4 A4")]
    [InlineData(false, "B3 A2 A2", "A2", "A2 B3 A2 A2")]
    [InlineData(true, "B3 A2 A2", "A2", "A3 B3")]
    [InlineData(true, "A2 A2 A1 A1", "A1", "A3")]
    [InlineData(true, "A0 B1 A5", "A1", "A5 A1 A0 B1")]
    public void A_newcomer_goes_in_behind_the_head_and_equal_neighbours_merge(
        bool sorted, string before, string newcomer, string after)
    {
        // The flag is set after the spawn, so it governs only the insertion below and not the
        // layout of the starting chain.
        Spawn(before).SortedInsert = sorted;
        Dragon.InsertBody(Loose(newcomer), 0);
        Assert.Equal(after, Chain);
    }

    [Fact]
    public void A_merge_shows_the_new_level_over_the_body_and_every_level_shows_in_the_chain_display()
    {
        // Inserted at 0, the newcomer is the foremost of the three equal bodies and is the one
        // that survives the merge, so the flare is looked for on it. The untouched B3 must show 0,
        // which stands for no flare.
        Spawn("A1 A1 B3");
        var newcomer = Loose("A1");
        Dragon.InsertBody(newcomer, 0);
        Frames();

        Assert.Equal("A2 B3", Chain);
        Assert.Equal(2, newcomer.SceneObject.GetInChildren<LevelFlare>()!.Showing);
        Assert.Equal(0, Dragon.BodyList[1].SceneObject.GetInChildren<LevelFlare>()!.Showing);
        Assert.Equal(["dragon/level-2", "dragon/level-3"], LevelMarksOnDisplay);

        // The flare is temporary: two seconds later it is back to 0, although the body keeps its
        // new level.
        Seconds(2);
        Assert.Equal(0, newcomer.SceneObject.GetInChildren<LevelFlare>()!.Showing);
    }

    [Fact]
    public void A_merging_body_swells_but_its_level_mark_keeps_its_size()
    {
        // The resting sizes come from a body already in the chain, and are copied as numbers
        // before the merge can change any renderer.
        var resting = Renderers(Spawn("A1 A1").BodyList[0]);
        var (restingPicture, restingMark) = (resting.Picture.Scale.Y, resting.Mark.Scale.Y);
        var newcomer = Loose("A1");
        var (picture, mark) = Renderers(newcomer);

        Dragon.InsertBody(newcomer, 0);
        // The swelling passes, so a single look could miss it. The loop keeps the largest size
        // seen in 45 frames: the picture has to exceed one and a half times its resting height,
        // while the mark's peak must equal its resting height.
        var (largestPicture, largestMark) = (0f, 0f);
        for (var frame = 0; frame < 45; frame++)
        {
            Frames();
            largestPicture = MathF.Max(largestPicture, picture.Scale.Y);
            largestMark = MathF.Max(largestMark, mark.Scale.Y);
        }

        Assert.Equal("A2", Chain);
        Assert.True(largestPicture > 1.5f * restingPicture, $"The picture swells to {largestPicture}.");
        Assert.Equal(restingMark, largestMark, 0.001f);
    }

    /// <summary>
    /// The highest picture of the whole chain is compared with the lowest mark of the whole chain.
    /// Comparing within each body would miss a mark that is covered by a neighbour's picture.
    /// </summary>
    [Fact]
    public void Every_level_mark_of_a_chain_lies_above_all_its_bodies_and_below_the_head()
    {
        Spawn("A1 B2 C3 D1 A2 B3");
        Frames();
        var bodies = Dragon.BodyList.Select(Renderers).ToList();
        // The head may hold several sprite renderers, so the one that draws the head's own sprite
        // is picked out.
        var head = Dragon.Head!.SceneObject.GetAllInChildren<SpriteRenderer>()
            .First(renderer => renderer.Sprite == Dragon.Head.Sprite).SortingOrder;

        var highestPicture = bodies.Max(body => body.Picture.SortingOrder);
        var lowestMark = bodies.Min(body => body.Mark.SortingOrder);
        Assert.True(highestPicture < lowestMark, $"A body's picture at {highestPicture}, a mark at {lowestMark}.");
        Assert.True(bodies.Max(body => body.Mark.SortingOrder) < head, $"The head at {head}.");
    }

    [Fact]
    public void A_merged_body_is_mended_and_keeps_its_size()
    {
        // AddBody joins at the back, so this first body is the foremost of the three and survives.
        // Its single hit point must rise to 2 along with its level, and its scale must not stay
        // enlarged.
        var kept = Spawn("A1 A1").BodyList[0];
        kept.SetHitPoint(1);
        Dragon.AddBody(Loose("A1"));
        Assert.Equal((2, 2), (kept.Level, kept.HitPoint));
        Assert.Equal(0.93f, kept.Scale, 0.001f);
    }

    [Fact]
    public void A_floating_body_lights_the_head_that_it_drifts_toward_and_then_joins()
    {
        Spawn("B1");
        var spawner = Place(DragonParts.Spawner());
        // The floating body starts just above the head, near enough to light it within two frames
        // but not yet joined. Data (3, 2) is part 3 at level 2, hence "C2" at the front of the
        // chain afterwards.
        spawner.Transform.Position = Dragon.Transform.Position + Vector3.Up * 1.5f;
        spawner.Data = WeaponItemData.Create(3, 2);
        spawner.Spawn();
        Frames(2);
        Assert.True(Dragon.Head!.IsHighlighted);

        Seconds(2);
        Assert.Equal("C2 B1", Chain);
        Assert.Empty(DragonBody.FloatingBodyList);
        Assert.False(Dragon.Head.IsHighlighted);
    }

    /// <summary>
    /// With a homing time of zero the part must arrive in a single frame; with one second, 50
    /// frames must be enough.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 50)]
    public void A_caught_part_arrives_when_its_homing_time_is_up(float seconds, int steps)
    {
        var root = SceneObject.Create("Part");
        var body = root.Add(new Body { IsKinematic = true });
        var floater = root.Add(new Floater { Rigidbody = body, HomingDuration = seconds });
        var magnet = SceneObject.Create("Magnet").Transform;
        floater.SetMagnet(magnet);
        for (var step = 0; step < steps; step++)
        {
            // The magnet moves on before every frame, so the part has to follow its present place
            // and not the one where it was caught. The inequality shows that the frame, not the
            // setup, brings them together.
            magnet.Position += Vector3.Right;
            Assert.NotEqual(magnet.Position, root.Transform.Position);
            Frames();
        }

        Assert.Equal(magnet.Position.X, root.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_reused_body_comes_back_as_new()
    {
        var used = Spawn("A1").BodyList[0];
        // Three values are moved away from their defaults, so that each one would betray a body
        // that was handed out again without a reset.
        used.SetHitPoint(1);
        used.SetShield(true);
        used.SetFireRateMultiplier(3f);
        Dragon.DropBodyFrom(0);
        // A dropped body stays active for a while. Only after it is switched off is Loose expected
        // to return this very object, which Assert.Same confirms before the values are compared.
        RunUntil(() => !used.SceneObject.Active);

        Assert.Same(used, Loose("A1"));
        Assert.Equal((2, false, 1f), (used.HitPoint, used.IsShielded, used.Weapon!.DynamicFireRateMultiplier));
    }

    [Fact]
    public void A_floating_tail_that_touches_the_head_takes_the_place_of_the_old_one_which_falls_away()
    {
        // Nothing here moves the loose tail: a second of running time is enough for it to reach
        // the dragon and settle below the last body. The old tail is let go and finally switched
        // off.
        var old = Spawn("A1", ",T/1/1/1").Tail!;
        var loose = Dragon.DragonPartSpawner.SpawnTail(1, 1)!.Require<DragonTail>();
        Seconds(1);
        Assert.Same(loose, Dragon.Tail);
        Assert.True(loose.Transform.Position.Y < Dragon.BodyList[0].Transform.Position.Y);

        RunUntil(() => !old.SceneObject.Active);
    }

    [Fact]
    public void A_dragon_laid_out_in_the_scene_makes_its_own_record_and_replaces_the_one_before()
    {
        // Loose borrows the spawner of the dragon that is flying, so a first dragon is needed to
        // make bodies for the second.
        var before = Spawn("A1");
        var root = DragonRig.Dragon.Build();
        var dragon = root.Require<DragonController>();
        var head = DragonParts.Heads.Find(2)!.Build();
        head.Active = true;
        root.Holding(head);
        // A body that was already destroyed may still be in the list. It must be left out of the
        // record, which therefore holds head 2 and B2 but no C1.
        var switchedOff = Loose("C1");
        switchedOff.DestroyBody();
        dragon.BodyList.AddRange([Loose("B2"), switchedOff]);
        Scenes.Active.Add(root);
        Frames();

        Assert.Equal((dragon, false), (Dragon, before.IsAlive));
        Assert.Equal("H/2/1/2,B/2/2/2", ((DragonShipData)ShipData.Current).ToText());
    }

    [Fact]
    public void The_dragon_is_saved_as_it_flies()
    {
        // The saved text must follow the live dragon and not the text it was spawned from: three
        // A1 are stored as one B/1/2/2 and the head has risen to level 2. The empty augment
        // A/0/0/0 is not written.
        Spawn("A1 A1", ",T/1/1/1,A/0/0/0,A/2/3/0");
        Dragon.InsertBody(Loose("A1"), 0);
        Dragon.LevelUpHead();
        Dragon.SaveCurrentDragon();
        Assert.Equal("H/1/2/2,B/1/2/2,T/1/1/1,A/2/3/0", Settings.GetString("CurrentDragon"));
    }

    /// <summary>
    /// The fields are type, id, level and hit points. An unknown id discards the whole stored head,
    /// so level 5 and the single hit point of "H/99/5/1" go too; an empty text is reported as id 0.
    /// </summary>
    [Theory]
    [InlineData("H/99/5/1", 99)]
    [InlineData("", 0)]
    public void A_head_that_does_not_exist_gives_way_to_the_first(string stored, int id)
    {
        Spawn(head: stored);
        Assert.Equal([$"Cannot find dragon part id={id} from dragon/heads.json."], TakeErrors());
        Assert.Equal("H/1/1/2", ((DragonShipData)ShipData.Current).ToText());
        Assert.Equal(2, Dragon.GetHitPoint());
    }

    [Fact]
    public void The_head_stops_at_its_top_level_but_still_announces_it()
    {
        // From level 7 the first call reaches 8, the top, and the second changes nothing.
        // Listeners still hear (8, 8) both times.
        Spawn(head: "H/1/7/2");
        List<(int, int)> announced = [];
        DragonController.HeadLevelChanged += (level, max) => announced.Add((level, max));
        Dragon.LevelUpHead();
        Dragon.LevelUpHead();
        Assert.Equal([(8, 8), (8, 8)], announced);
    }

    [Fact]
    public void An_orb_raises_the_head_whichever_piece_of_the_dragon_collects_it()
    {
        Spawn("A1 A1");
        // The same orb is collected once by a body and once by the dragon itself. Both must count
        // for the head, which goes from level 1 to 3.
        var orb = BattlePools.InGame.Spawn(PickupTemplates.Orb, null)!.Require<ReorganizingOrb>();
        orb.Collect(Dragon.BodyList[1]);
        orb.Collect(Dragon);
        Assert.Equal(3, Dragon.GetLevel());
    }

    private static (SpriteRenderer Picture, SpriteRenderer Mark) Renderers(DragonBody body) =>
        (body.DragonBodyAppearance!.BodyRenderer!, body.DragonBodyAppearance.LevelIndicatorRenderer!);

    /// <summary>
    /// The display has an indicator for the head as well, so the filters keep only those that are
    /// switched on and show a body's appearance. A mark without a sprite reads "none", so a missing
    /// picture fails the comparison instead of shortening the list.
    /// </summary>
    private static string[] LevelMarksOnDisplay => [.. Scenes.FindAll<DragonUIIndicatorController>()[0].Indicators
        .OfType<AdvancedDragonUIIndicator>()
        .Where(indicator => indicator.SceneObject.Active && indicator.DragonBodyAppearance!.SceneObject.Active)
        .Select(indicator => indicator.DragonBodyAppearance!.LevelIndicatorImage?.Sprite?.Name ?? "none")];
}
