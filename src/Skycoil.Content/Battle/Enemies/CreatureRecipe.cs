/*
 * Builds the model behind a Creature's Template. Build puts the collider and guns on the root,
 * then hangs a Look child with a Picture child beneath it. Dress fills the picture and returns its
 * Flight, which the Gunner and Heavy deaths hand to their Wreck, so it has to run before them. The
 * components that handle a death sit on the root, apart from what is seen.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Looks;
using Skycoil.Engine.Animation;
using Skycoil.Game;
using Skycoil.Game.Battle.Enemies.Deaths;
using Skycoil.Game.Battle.Looks;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>The one recipe of all creatures: a collider, guns, a picture in flight, and a way to die.</summary>
internal static class CreatureRecipe
{
    private const float TrapSpin = 70f;
    /// <summary>
    /// Shared by the death clip and the Wreck, so that both last equally long.
    /// </summary>
    private const float TumbleSeconds = 0.45f;

    /// <summary>In the order of the attack types.</summary>
    private static readonly string[] Palettes = ["plain", "red", "green", "yellow"];

    public static void Build(SceneObject model, Creature creature)
    {
        model.Layer = Layers.Enemy;
        model.Add(new SphereCollider { Radius = creature.Radius / Sprite.PixelsPerUnit });
        EnemyGuns.Mount(model, creature.Aim, creature.Muzzles);

        var look = model.Child("Look");
        var flight = Dress(model, look.Child("Picture"), creature);
        if (creature.Tag is not null)
            look.Add(new Tagged(creature.Tag));

        // Armoured and Trap have no case: neither can be hurt, so they get no death.
        switch (creature.Build)
        {
            case CreatureBuild.Swarmer or CreatureBuild.Courier:
                Burst(model, look, creature);
                break;

            case CreatureBuild.Gunner:
                Tumble(model, look, flight);
                break;

            case CreatureBuild.Heavy:
                Crash(model, flight);
                break;
        }
    }

    private static Flight Dress(SceneObject model, SceneObject body, Creature creature)
    {
        // A creature Wasp in atlas bugs with no Picture gives bugs/Wasp; if it shows its weakness,
        // bugs/Wasp.plain, .red, .green and .yellow are looked up instead.
        var name = $"{creature.Atlas}/{creature.Picture ?? creature.Name}";
        var showsWeakness = creature.Build is CreatureBuild.Swarmer or CreatureBuild.Gunner or CreatureBuild.Heavy;
        var picture = body.Add(
            new SpriteRenderer(showsWeakness ? $"{name}.{Palettes[0]}" : name, DrawOrder.Enemies, Nose.Forward));
        if (showsWeakness)
        {
            model.Add(new MaterialChanger
            {
                Renderers = [picture],
                Materials = [.. Palettes.Select(hue => new Material { Picture = Sprites.Get($"{name}.{hue}") })],
            });
        }

        // These pictures share one sorting order, so the order of adding counts: cargo, then what
        // is held from back to front, then the crest.
        CargoRecipe.Load(model, body, creature.Cargo);
        foreach (var held in creature.Holds)
            body.Add(new SpriteRenderer($"{creature.Atlas}/{held}", DrawOrder.Enemies, Nose.Forward));
        if (creature.WearsCrest)
            CargoRecipe.AddCrest(model, body);

        // Wider than CreatureBuild.Heavy, since Armoured counts too; both flash less and have a
        // wing stroke of 0.06, against 0.12 for Gunner and Courier.
        var heavy = creature.Build is CreatureBuild.Heavy or CreatureBuild.Armoured;
        model.Add(new HitFlash { Renderers = [picture], Strength = heavy ? 0.6f : 0.8f });
        return body.Add(new Flight
        {
            Picture = picture,
            WingBeats = creature.WingBeats,
            WingStroke = creature.Build switch
            {
                CreatureBuild.Trap => 0f,
                CreatureBuild.Swarmer => 0.2f,
                _ => heavy ? 0.06f : 0.12f,
            },
            FacesTravel = creature.Build == CreatureBuild.Swarmer,
            Spin = creature.Build == CreatureBuild.Trap ? TrapSpin : 0f,
        });
    }

    private static void Burst(SceneObject model, SceneObject look, Creature creature)
    {
        var glitter = creature.Build == CreatureBuild.Courier
            ? Bursts.Twinkles(HitEffects.Gold, count: 14, reach: 0.7f)
            : Bursts.Debris(HitEffects.Brass, count: 2, reach: 0.4f);
        // The particles hang beside Look, not beneath it, so scaling or hiding Look leaves them
        // alone. They would play as soon as the model is enabled if PlaysWhenEnabled were not
        // turned off.
        model.Add(new MinionDeathEffectPlayParticle
        {
            Model = look,
            Particle = model.Child("Burst").Add(new ParticleSystem(glitter with { PlaysWhenEnabled = false })),
        });
    }

    private static void Tumble(SceneObject model, SceneObject look, Flight flight)
    {
        // Look swells to 1.2 within 0.06 seconds, then shrinks to 0.3 by 0.45 seconds while it
        // slides back 0.2 units.
        var death = new Clip("Death")
            .Scale(look, Curve.Smooth((0f, 1f), (0.06f, 1.2f), (TumbleSeconds, 0.3f)))
            .Move(look, Vector3.Forward, Curve.Linear((0f, 0f), (TumbleSeconds, -0.2f)));
        var animator = look.Add(new Animator().State(new Clip("Alive")).State(death).OnTrigger(death.Name, death.Name));
        model.Add(new MinionDeathEffectPlayAnimation { Animator = animator, TriggerName = death.Name });
        model.Add(new Wreck { Picture = flight.Picture, Flight = flight, Seconds = TumbleSeconds, Spin = 600f });
    }

    private static void Crash(SceneObject model, Flight flight)
    {
        // A count of 0 leaves out the opening burst; instead 26 puffs a second for 0.5 seconds
        // make about 13, and the last is gone some 0.95 seconds after the start.
        var smoke = Bursts.Smoke(count: 0, size: 0.5f) with
        {
            PlaysWhenEnabled = false,
            Rate = 26f,
            Duration = 0.5f,
            Lifetime = 0.45f,
        };
        model.Add(new MinionDeathEffectForceCrash { ExplosiveForceOnDeath = 260f });
        model.Add(new Wreck
        {
            Picture = flight.Picture,
            Flight = flight,
            Spin = 200f,
            Blast = HitEffects.BigDeath,
            Smoke = model.Child("Smoke").Add(new ParticleSystem(smoke)),
        });
    }
}
