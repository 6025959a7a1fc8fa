/*
 * Follows coins, gems and weapons from their spawners until they are collected, fall away or are
 * destroyed. The tests let game time run with Frames or Seconds and then read the shared
 * Collectable list and the Stash. Loot that has gone must have left the list, and the Stash shows
 * whether it paid.
 */
using Skycoil.Content.Battle.Pickups;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Tests.Battle.Enemies;

namespace Skycoil.Game.Tests.Battle.Pickups;

public sealed class PickupTests : FieldTest
{
    /// <summary>
    /// The coins add up to the amount: 100 is 4 × 7 + 2 × 13 + 25 + 21. For 10, four ones and three
    /// twos already use it up, so there is no eighth coin.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 1 })]
    [InlineData(10, new[] { 1, 1, 1, 1, 2, 2, 2 })]
    [InlineData(100, new[] { 7, 7, 7, 7, 13, 13, 25, 21 })]
    public void An_amount_is_split_over_eight_coins_at_most(int amount, int[] coins)
    {
        Coins().Spawn(amount);

        Assert.Equal(coins, Collectable.CollectableList.Select(coin => ((CoinDrop)coin).Amount));
    }

    [Fact]
    public void Loot_flies_to_a_moving_collector_and_pays_once()
    {
        var player = PlayerAt(-1, -2);
        var magnet = player.SceneObject.Child("Magnet");
        magnet.Layer = Layers.Collector;
        magnet.With(
            new Body { IsKinematic = true }, new Collector(), new SphereCollider { Radius = 5, IsTrigger = true });
        var data = Hovering();
        (data.CoinDropAmount, data.GemDropAmount) = (100, 3);
        Spawn(data).Kill();

        // The player moves 0.1 a frame, 2 units in all, so the loot has to follow a target that
        // doesn't stay where it was first seen.
        for (var frame = 0; frame < 20; frame++)
        {
            player.Transform.Position += Vector3.Right * 0.1f;
            Frames();
        }

        // Secured and wave amounts are added up, so the check holds wherever the stash keeps them.
        // A piece that paid twice would push a sum above 100 or 3.
        Assert.Equal(
            (100, 3, 0), (Stash.SecuredCoins + Stash.WaveCoins, Stash.SecuredGems + Stash.WaveGems, Collectable.Count));
    }

    [Fact]
    public void Coins_burst_apart_and_then_fall_straight_down()
    {
        Coins().Spawn(100);
        Seconds(0.44);
        var burst = Collectable.CollectableList.Select(coin => coin.Transform.Position).ToArray();
        Assert.True(burst.Max(a => burst.Max(b => Vector3.Distance(a, b))) > 0.5f);

        Seconds(0.5);
        var falling = Collectable.CollectableList.Select(coin => coin.Transform.Position).ToArray();
        Seconds(0.5);

        // Zip pairs the coins by their place in the list, so the comparison needs the same coins
        // in the same order at both moments. X must match exactly, while Y drops by more than 0.5
        // in half a second.
        Assert.All(
            Collectable.CollectableList.Select(coin => coin.Transform.Position).Zip(falling),
            pair => Assert.True(pair.First.X == pair.Second.X && pair.First.Y < pair.Second.Y - 0.5f));
    }

    [Fact]
    public void Missed_coins_fall_within_the_view_and_pay_nothing()
    {
        var spawner = Coins();
        // The spawn point lies 0.025 short of the 1.625 limit checked below, so coins that burst
        // to the right have to be kept in.
        spawner.Transform.Position = new(1.6f, 2.9f, 0);
        spawner.Spawn(100);
        Seconds(1);
        Assert.All(Collectable.CollectableList, coin => Assert.InRange(coin.Transform.Position.X, 0, 1.625f));

        Seconds(5);
        Assert.Equal((0, 0), (Collectable.Count, Stash.SecuredCoins + Stash.WaveCoins));
        spawner.Spawn(1);
        // A coin spawned after the first batch has gone must have the scale 0.6, whatever happened
        // to the coins before it.
        Assert.Equal(0.6f, Assert.Single(Collectable.CollectableList).Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_tutorial_weapon_waits_on_the_field(bool tutorial, int left)
    {
        var spawner = Place(new WeaponDropSpawner { WeaponDropTemplate = PickupTemplates.Weapon });
        spawner.Spawn(WeaponItemData.Create(1, 1), tutorial, spawner.Transform);
        Seconds(10);
        Assert.Equal(left, Collectable.Count);

        // DestroyAll has to empty both the count and the list, and in the second case it meets a
        // field that is already empty.
        Collectable.DestroyAll();
        Assert.Equal((0, 0), (Collectable.Count, Collectable.CollectableList.Count));
    }

    private static CoinDropSpawner Coins() => Place(new CoinDropSpawner { CoinDropTemplate = PickupTemplates.Coin });
}
