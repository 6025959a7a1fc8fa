/*
 * Adds to a creature's model the component that handles its cargo, and to its picture whatever
 * shows that cargo. CreatureRecipe calls Load for each creature and AddCrest only for those that
 * wear one; neither depends on the other. The bomb's template and the bodies' appearance are
 * static, so all models share them.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Pickups;
using Skycoil.Content.Dragon;
using Skycoil.Game;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Dragon.Spawning;
using Skycoil.Game.Player.Explosions;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>What creatures carry, and how it shows.</summary>
internal static class CargoRecipe
{
    /// <summary>Bodies are baked at twice their size.</summary>
    private const float CarriedScale = 0.5f;
    /// <summary>
    /// Bodies are baked at double size, so 0.36 shows one at 0.72 of its true size.
    /// </summary>
    private const float FledglingScale = 0.36f;

    private const float BombWidth = 1.7f;
    private const float BombDamagePerHitPoint = 10f;

    /// <summary>The crests lie one above another in one picture, in the order of the attack types.</summary>
    private const int CrestCount = 4;

    private static readonly Template Blast = new("Bomb blast", blast =>
    {
        // ContactLayers pairs this layer with enemies and their attacks but not with the player,
        // so the blast can't touch the player.
        blast.Layer = Layers.PlayerAttack;
        blast.Add<PlayerExplosion>();
        // Each of the five bursts gets a child of its own, since particle systems on one object
        // would draw the same numbers unless seeded apart, as HitEffects.Of does.
        foreach (var burst in HitEffects.BlastBursts(HitEffects.Gold))
            blast.Child("Burst").Add(new ParticleSystem(burst));
    });

    private static DragonAppearance Bodies => field ??= new()
    {
        Materials =
        [
            .. DragonParts.PartsOf(DragonParts.Bodies)
                .Select(body => new Material { Picture = Sprites.Get($"dragon/body-{body.GetDragonPartId()}-1") }),
        ],
    };

    /// <param name="model">The model's root.</param>
    /// <param name="body">What carries the creature's picture.</param>
    /// <param name="cargo">What it carries.</param>
    public static void Load(SceneObject model, SceneObject body, Cargo cargo)
    {
        switch (cargo)
        {
            case Cargo.WaveBody:
                model.Add(new SpecialEnemy
                {
                    BodyAppearance = Bodies,
                    BodyRenderer = BodyPicture(body, CarriedScale),
                    EmptyBodyRenderer = body.Add(new SpriteRenderer("battle/coin", DrawOrder.Enemies, Nose.Forward)),
                });
                break;
            case Cargo.OwnBody:
                // The body hangs on a child 58 pixels behind the centre, since BodyPicture draws
                // at its host's own position.
                model.Add(new EquipedSquadChoice
                {
                    Spawner = model.Add(new SquadSpawner { BodyMapping = DragonParts.Bodies }),
                    BodyRenderer = BodyPicture(body.Child("Body", EnemyGuns.OnModel(new(0, -58))), FledglingScale),
                    BodyAppearance = Bodies,
                });
                break;
            case Cargo.Orb:
                model.Add(new WeaponDropTemplateSpawner { Template = PickupTemplates.Orb });
                break;
            case Cargo.Bomb:
                // One second outlasts the blast's slowest particles, smoke that lives up to 0.85
                // seconds.
                model.Add(new ExplosionTemplateSpawner
                {
                    ExplosionTemplate = Blast,
                    ExplosionSize = BombWidth,
                    ExplosionDestroyAfter = 1f,
                    MaxHpAsDamageMultiplier = BombDamagePerHitPoint,
                    HitEffectTemplate = HitEffects.Critical,
                    EnemyLayer = LayerMask.Of(Layers.Enemy),
                });
                break;
        }
    }

    /// <summary>Shows the weakness of a creature that has just one palette.</summary>
    public static void AddCrest(SceneObject model, SceneObject body)
    {
        var crest = body.Add(new SpriteRenderer("battle/crests", DrawOrder.Enemies, Nose.Forward));
        // A tiling of a quarter shows one crest of the column of four, and the same factor on the
        // height keeps it in proportion. Set the scale first, since the override below reads it.
        crest.Scale = new(1f, 1f / CrestCount);
        // The offsets come to 0, 0.25, 0.5 and 0.75, one per crest; without the cast, whole-number
        // division would make them all 0.
        model.Add(new OffsetChanger
        {
            YOffsets = [.. Enumerable.Range(0, CrestCount).Select(row => (float)row / CrestCount)],
            MaterialPropertyBlockSetter = model.Add(new MaterialPropertyBlockSetter
            {
                Renderers = [crest],
                VectorOverrides = [new() { Name = MaterialOverrides.TilingOffset, Value = new(1f, crest.Scale.Y, 0f, 0f) }],
            }),
        });
    }

    private static SpriteRenderer BodyPicture(SceneObject host, float scale) =>
        host.Add(new SpriteRenderer("dragon/body-1-1", DrawOrder.Enemies, Nose.Forward) { Scale = new(scale), FlipY = true });
}
