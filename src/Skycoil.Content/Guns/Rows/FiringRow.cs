using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Content.Sound;
using Skycoil.Engine.Audio;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>
/// What all guns that release attacks share. A list by level starts at level 1, and its last entry serves all higher
/// levels.
/// </summary>
public abstract class FiringRow : GunRow
{
    /// <summary>Of one hit, by level.</summary>
    public required float[] Damage;

    /// <summary>Volleys per second, by level.</summary>
    public float[] Rate = [1f];

    /// <summary>Shots in a volley, by level.</summary>
    public float[] Count = [1f];

    /// <summary>By level; 1 is the picture's own size.</summary>
    public float[] Size = [1f];

    /// <summary>Seconds before the first volley.</summary>
    public float Delay;

    /// <summary>Degrees between neighbours in a fan.</summary>
    public float Fan;

    /// <summary>The picture, without its atlas and hue: "shot-dart" or "beam".</summary>
    public required string Shape;
    public required Hue Hue;
    public Color Tint = Color.White;
    public AttackType AttackType;
    public string? Sound;

    /// <summary>Wipes out the enemy bullets that it touches.</summary>
    public bool Cleanses;

    /// <summary>Used in turn, in place of the gun's own place.</summary>
    public Muzzle[] Muzzles = [];

    private Template? _template;

    protected static LayerMask Targets => LayerMask.Of(Layers.Enemy, Layers.EnemyAttack);

    protected string SpriteName => Hue.SpriteOf(Shape);

    /// <summary>The pooled attack, which all copies of this gun share.</summary>
    protected Template Attack => _template ??= new($"Player {Shape} {Hue}", attack =>
    {
        attack.Layer = Layers.PlayerAttack;
        BuildAttack(attack);
        if (Cleanses)
            attack.Add<EnemyBulletCleanser>();
    });

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        entry.NamesSprite(SpriteName);
        entry.That(Sound is null || AudioClip.All.Any(clip => clip.Name == Sound), $"there is no sound \"{Sound}\"");
        entry.That(Damage.Length > 0 && Damage.All(damage => damage > 0f), "every level needs a damage above 0");
        entry.That(Count.Length > 0 && Count.All(count => count >= 1f), "every level needs a count of at least 1");

        // A volley interval of 0 or less would never let the schedule catch up with the clock.
        entry.That(
            Rate.Length > 0 && Rate.All(rate => rate > 0f && float.IsFinite(rate)), "every level needs a rate above 0");
    }

    /// <summary>The rules index a table by the level itself, and a body's upgraded gun waits at level 0.</summary>
    protected static T ByLevel<T>(float[] fromLevelOne) where T : LevelTable, new() =>
        new() { Values = [.. fromLevelOne.Take(1), .. fromLevelOne] };

    protected virtual void BuildAttack(SceneObject attack) { }

    /// <summary>Adds the weapon to its object, with what every kind has.</summary>
    protected T Fit<T>(SceneObject gun, T weapon, WeaponType type) where T : PlayerWeaponBase
    {
        weapon.WeaponType = type;
        weapon.AttackType = AttackType;
        weapon.DelayTime = Delay;
        weapon.Basic_Atk = 1f;
        weapon.DamageMultiplierByLevel = ByLevel<DamageMultiplierByLevel>(Damage);
        weapon.FireRateMultiplierByLevel = ByLevel<FireRateMultiplierByLevel>(Rate);
        weapon.HitEffectTemplate = GunLooks.SparkOf(Hue);
        weapon.CriticalHitEffectTemplate = HitEffects.Critical;
        weapon.Icon = Sprites.Get(SpriteName);
        weapon.IconColor = Tint;
        if (Sound is not null)
            gun.Add(Sounds.Effect(Sound));
        if (Muzzles.Length > 0)
        {
            weapon.m_AnchorSelector = gun.Add(new AnchorSelector
            {
                Mode = AnchorSelector.eMode.Ordered,
                Anchors = [.. Muzzles.Select(muzzle => Placed(gun, "Muzzle", muzzle.Offset, muzzle.Turn).Transform)],
            });
        }
        return gun.Add(weapon);
    }

    public sealed record Muzzle(Vector2 Offset, float Turn = 0f);
}
