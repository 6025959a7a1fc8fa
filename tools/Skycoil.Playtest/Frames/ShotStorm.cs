using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Playtesting.Frames;

/// <summary>
/// Keeps the field full of real enemy shots from the battle's pool, slow enough that few leave it in a frame, and
/// tops them up as the dragon and the field's edge take them.
/// </summary>
internal sealed class ShotStorm : Component
{
    /// <summary>The plain shots, which fly straight until something stops them.</summary>
    private static readonly int[] ShotIds = [1, 2, 3, 4];

    /// <summary>World units per second.</summary>
    private const float ShotSpeed = 0.25f;

    /// <summary>Within the field, which is 3.248 × 5.774 about the origin.</summary>
    private static readonly Vector2 Spread = new(1.5f, 2.7f);

    private const int MostPerFrame = 500;

    private readonly string[] _names =
        [.. ShotIds.Select(id => EnemyWeaponBase.TemplateName(ProjectileType.Bullet, id))];
    private readonly Random _random = new(1);
    private int _next;

    /// <summary>How many enemy attacks the field should hold, the boss's own among them.</summary>
    public int Target { get; set; }

    /// <summary>Lets each kind of shot have a share of <paramref name="most"/> at once.</summary>
    public void AllowAtLeast(int most)
    {
        foreach (var setting in BattlePools.InGame.m_TemplatePreloadSettings)
        {
            if (_names.Contains(setting.m_Template?.Name))
                setting.m_PoolLimit = Math.Max(setting.m_PoolLimit, most / _names.Length + MostPerFrame);
        }
    }

    protected override void OnFrame()
    {
        for (var spawned = 0; EnemyAttack.Count < Target && spawned < MostPerFrame; spawned++)
        {
            var place = new Vector3(Between(Spread.X), Between(Spread.Y), 0f);
            var angle = (float)(_random.NextDouble() * 2 * Math.PI);
            var heading = Quaternion.Facing(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f), Vector3.Back);
            if (BattlePools.InGame.SpawnDetached(_names[_next++ % _names.Length], place, heading) is not { } shot)
                return;

            shot.Require<EnemyBullet>().Speed = ShotSpeed;
            shot.Active = true;
        }
    }

    private float Between(float reach) => (float)(_random.NextDouble() * 2 - 1) * reach;
}
