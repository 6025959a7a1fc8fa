using System.Text.Json.Serialization;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>
/// A row of enemies/shots.json. Lengths are pixels, times seconds and angles degrees; 0 leaves a trait out.
/// </summary>
public sealed class Shot
{
    /// <summary>What guns call it.</summary>
    public required string Name;

    public required ProjectileType Type;

    /// <summary>Within its type.</summary>
    public required int Id;

    /// <summary>In the battle atlas.</summary>
    public required string Picture;

    /// <summary>The picture's palette.</summary>
    public string Rim = "magenta";

    /// <summary>Of what hurts, which is less than the picture.</summary>
    public required float Radius;

    public string Sound = "enemy-shot";

    /// <summary>Per second, of the picture alone.</summary>
    public float Spin;

    /// <summary>Per second, of the flight.</summary>
    public float Curve;

    public float Lifetime;

    /// <summary>How far to either side of its aim it may stray.</summary>
    public float Scatter;

    /// <summary>By how much it may put off its change of speed.</summary>
    public float Stagger;

    public HomingTraits Homing;

    /// <summary>With any, the player can shoot it down.</summary>
    public float HitPoints;

    /// <summary>With one, it slows to a stop and explodes.</summary>
    public float BlastRadius;

    public bool Trail;

    [JsonIgnore]
    public Template Template => field ??= ShotRecipe.For(this, EnemyWeaponBase.TemplateName(Type, Id));

    public readonly record struct HomingTraits(float Strength, float Delay, float Duration);
}
