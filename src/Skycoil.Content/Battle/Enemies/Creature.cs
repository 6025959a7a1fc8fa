using System.Text.Json.Serialization;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>A row of enemies/creatures.json. Lengths are pixels of the picture.</summary>
public sealed class Creature
{
    /// <summary>What patterns call it.</summary>
    public required string Name;

    public required int Id;
    public required string Atlas;

    /// <summary>
    /// When left out, its name. A creature that shows its weakness has one in each of the four palettes.
    /// </summary>
    public string? Picture;

    public required CreatureBuild Build;

    /// <summary>Before the factors of its pattern, wave and stage.</summary>
    public required float HitPoints;

    public required float Radius;
    public required eAimMode Aim;

    /// <summary>To the right and ahead; they fire in turn. With none it fires from its centre.</summary>
    public Vector2[] Muzzles = [];

    /// <summary>Per second.</summary>
    public float WingBeats;

    /// <summary>Pictures of the same atlas that are drawn over its centre, from back to front.</summary>
    public string[] Holds = [];

    public Cargo Cargo;

    /// <summary>It has one palette, and shows its weakness by a crest on its centre.</summary>
    public bool WearsCrest;

    /// <summary>By which a boss finds it for as long as it lives.</summary>
    public string? Tag;

    [JsonIgnore]
    public EnemyType Type => Build switch
    {
        CreatureBuild.Trap => EnemyType.Trap,
        CreatureBuild.Armoured => EnemyType.Invincible,
        _ => EnemyType.Normal,
    };

    /// <summary>The model that the wave runner hangs under a shell.</summary>
    [JsonIgnore]
    public Template Template => field ??= new(Name, model => CreatureRecipe.Build(model, this));
}
