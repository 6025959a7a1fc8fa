using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Data;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>All creatures and their shots, and what the rules need in order to find them by id or by name.</summary>
public static class EnemyCatalogue
{
    public const string CreaturesFile = "enemies/creatures.json";
    public const string ShotsFile = "enemies/shots.json";

    private const int MostShells = 300;
    private const int MostShots = 2000;

    public static IReadOnlyList<Creature> Creatures => field ??= DataFiles.Read<Creature[]>(CreaturesFile);

    public static IReadOnlyList<Shot> Shots => field ??= DataFiles.Read<Shot[]>(ShotsFile);

    /// <summary>Null when no creature has that name.</summary>
    public static Creature? Find(string name) => Creatures.FirstOrDefault(creature => creature.Name == name);

    public static EnemyTemplateMapping Mapping => field ??= new()
    {
        EnemyTemplates = ById(Creatures.Where(creature => creature.Type != EnemyType.Trap)),
        TrapTemplates = ById(Creatures.Where(creature => creature.Type == EnemyType.Trap)),
        BossTemplates = FirstById(BossCatalogue.All.Select(boss => (boss.Sheet.Id, boss.Template))),
    };

    /// <summary>Laser guns find their beams among the resources.</summary>
    public static void RegisterLasers()
    {
        foreach (var shot in Shots.Where(shot => shot.Type == ProjectileType.Laser))
            Resources.Register(shot.Template);
    }

    /// <summary>The templates that the battle's pool must know by name.</summary>
    /// <param name="enemyShell">The dragon's when left out.</param>
    public static List<TemplatePreloadSetting> PoolSettings(Template? enemyShell = null) =>
    [
        Pooled(enemyShell ?? EnemyShells.Enemy, MostShells),
        Pooled(EnemyShells.Trap, MostShells),
        .. Shots.Where(shot => shot.Type != ProjectileType.Laser).Select(shot => Pooled(shot.Template, MostShots)),
    ];

    private static Dictionary<int, Template> ById(IEnumerable<Creature> creatures) =>
        FirstById(creatures.Select(creature => (creature.Id, creature.Template)));

    /// <summary>An id that is taken twice is the content check's to report, by file and entry; the first keeps it.</summary>
    private static Dictionary<int, Template> FirstById(IEnumerable<(int Id, Template Template)> entries)
    {
        Dictionary<int, Template> byId = [];
        foreach (var (id, template) in entries)
            byId.TryAdd(id, template);
        return byId;
    }

    private static TemplatePreloadSetting Pooled(Template template, int limit) => new()
    {
        m_Template = template,
        m_PoolLimit = limit,
        m_SpawnActive = false,
        m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
    };
}
