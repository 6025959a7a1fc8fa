/*
 * Checks the enemies that carry something: the carrier with its weapon body, and the squad minion
 * and bomber. The tests spawn them through FieldTest and read their hit points, their renderers or
 * the list of floating bodies.
 */
using Skycoil.Content.Dragon;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Tests.Battle.Enemies;

public sealed class CargoTests : FieldTest
{
    [Theory]
    [InlineData(60f)]
    [InlineData(1f)]
    [InlineData(77.7f)]
    [InlineData(123456.7f)]
    public void A_carrier_falls_to_exactly_ten_counted_hits_of_any_strength(float hitPoints)
    {
        var data = Hovering();
        data.Hp = hitPoints;
        var carrier = Spawn(data, "carrier");
        Assert.False(carrier.CanDamagePlayer());

        for (var hit = 0; hit < 10; hit++)
        {
            // The pause lets the next hit count. Of the two hits that follow at once only the
            // first does, or the huge second one would end the carrier early.
            Seconds(0.12);
            Assert.True(carrier.Damagable!.HitPoint > 0);
            carrier.Damage(0.001f);
            carrier.Damage(1e9f);
        }

        // Ten steps must reach exactly zero, also for 77.7 or 123456.7, where tenths cannot be
        // held exactly in a float.
        Assert.Equal(0f, carrier.Damagable!.HitPoint);
    }

    [Fact]
    public void A_carrier_shows_the_body_of_this_flight_or_none()
    {
        Assert.Equal("dragon/body-2-1", Shown(WeaponItemData.Create(2)));
        Assert.Null(Shown(null));

        // A drop beyond the last body shows the last, whichever that is once bodies are added.
        var last = DragonParts.PartsOf(DragonParts.Bodies).Max(body => body.GetDragonPartId());
        Assert.Equal($"dragon/body-{last}-1", Shown(WeaponItemData.Create(99)));

        static string? Shown(WeaponItemData? drop)
        {
            // Removes the carrier of the previous call, so each call looks at a field with one
            // enemy.
            Enemy.DestroyAll();
            var data = Hovering();
            data.WeaponDrop = drop;
            var special = Spawn(data, "carrier").EnemyModel!.Require<SpecialEnemy>();
            // One of the two renderers is on, never both or neither.
            Assert.NotEqual(special.BodyRenderer.Enabled, special.EmptyBodyRenderer.Enabled);
            return special.BodyRenderer.Enabled ? special.BodyRenderer.Material.Picture!.Name : null;
        }
    }

    [Fact]
    public void A_squad_minion_leaves_a_body_and_a_bomber_blasts_its_neighbours()
    {
        var minion = Spawn(Hovering(), "minion");
        Spawn(Hovering(), "bomber").Kill();
        // Both enemies hover at the origin, so the bomber's blast reaches the minion, which is
        // never hit directly.
        Seconds(0.2);

        Assert.False(minion.IsActiveAndEnabled);
        Assert.Single(DragonBody.FloatingBodyList);
    }
}
