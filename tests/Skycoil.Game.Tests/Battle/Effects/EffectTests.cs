/*
 * Drives the battle's visual effects and spawners on the field that FieldTest sets up. Each test
 * places its own objects, lets game time run where an effect needs it, and then reads the scene
 * for the result: which pooled copy came back, what points a trail has, what a material looks like
 * through its overrides, or which model was loaded.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Tests.Battle.Enemies;

namespace Skycoil.Game.Tests.Battle.Effects;

public sealed class EffectTests : FieldTest
{
    [Fact]
    public void An_effect_returns_by_itself_and_is_reused_at_its_own_scale()
    {
        List<SceneObject> shown = [];
        // The list records the copy itself at each spawn, so the same object appearing twice
        // proves that it was reused.
        BattlePools.HitEffects.Event_Spawned += (copy, _) => shown.Add(copy);

        HitEffectController.Instance!.SpawnEffect(HitEffects.Death, default, Quaternion.Identity, scale: 2);
        Assert.Equal(2, shown[0].Transform.LocalScale.X);
        Seconds(1);
        // AttackType.None has no effect of its own to show: the final list holds just the two
        // Death copies.
        HitEffectController.Instance.SpawnMatchedColorEffect(AttackType.None, default, Quaternion.Identity);
        HitEffectController.Instance.SpawnEffect(HitEffects.Death, default, Quaternion.Identity);

        Assert.Equal([shown[0], shown[0]], shown);
        // The second call passes no scale, so the reused copy must not keep the 2 it was given
        // before.
        Assert.Equal(1, shown[0].Transform.LocalScale.X);
    }

    [Fact]
    public void A_still_object_streams_trails_and_dust_behind_it_however_often_it_is_shown()
    {
        var ship = new SceneObject("Ship");
        ship.Transform.Rotation = FacingDown;
        var fake = ship.Add(new FakeMovingVfxWhenEnabled
        {
            SpeedRange = 4,
            TrailRenderers = [ship.Add(new TrailRenderer { Seconds = 0.5f })],
            DustParticles = [ship.Child("Dust").Add(new ParticleSystem(new() { Burst = 1, RatePerDistance = 20 }))],
            FakeDustEmitterTemplate = new("Emitter", root => root.Add(new ParticleSystem(new() { Loops = true }))),
        });
        Scenes.Active.Add(ship);
        // Switching off and on again would leave a second line or emitter behind if enabling did
        // not clean up; the counts below rule that out.
        fake.Enabled = false;
        fake.Enabled = true;
        Seconds(1);

        // Half a second of trail at speed 4 is 2 units long, although the ship never moves.
        Assert.Equal(2, Assert.Single(ship.GetAll<LineRenderer>()).Points[1].Y, tolerance: 0.001);
        Assert.True(ship.GetAllInChildren<ParticleSystem>() is [{ Count: 0 }, { Count: > 0 }, { Count: > 0 }]);
    }

    [Fact]
    public void Overrides_lie_over_a_material_without_changing_it()
    {
        var changer = Place(new OffsetChanger { YOffsets = [0, 0.25f], Which = 1 });
        var picture = changer.SceneObject.Add(new SpriteRenderer());
        changer.ApplyOffset();
        var setter = changer.MaterialPropertyBlockSetter!;
        // Which = 1 selects the 0.25 from YOffsets as the vertical offset.
        Assert.Equal(new(0, 0.25f), picture.Overrides!.Over(picture.Material).Offset);

        setter.FlipTexture();
        Assert.True(setter.IsTextureFlipped());
        Assert.Equal(new(-1, 1), picture.Overrides.Over(picture.Material).Tiling);

        setter.Unapply();
        // Taking the overrides away leaves the plain material, which shows that nothing was
        // written into it.
        Assert.Equal((null, Material.Plain), (picture.Overrides, picture.Material));
    }

    [Fact]
    public void A_model_is_found_by_kind_and_id()
    {
        Resources.Register("Placeholders/Enemy 3", () => new Template("Model", _ => { }));
        var spawner = Place(new ModelSpawner { ModelType = SpawnModelType.Enemy, Id = 3, SpawnInactive = true });
        Assert.True(spawner.Spawn() is { Name: "Enemy 3", Active: false });

        spawner.Id = 4;
        // No model is registered for id 4, so the spawner returns null and logs one error, which
        // TakeErrors has to collect.
        Assert.Null(spawner.Spawn());
        Assert.Equal(["Cannot load prefab Enemy 4"], TakeErrors());
    }
}
