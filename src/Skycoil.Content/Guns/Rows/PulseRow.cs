using Skycoil.Content.Guns.Looks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>A lance as long as the field, which strikes everything along it at once.</summary>
public sealed class PulseRow : FiringRow
{
    /// <summary>A pulse is scaled by the travel speed, so this is the field's height.</summary>
    private const float Length = 10f;
    private const float TravelSpeed = 0.5774f;
    private const float FadeSeconds = 0.22f;

    /// <summary>World units.</summary>
    public float Width = 0.3f;

    /// <summary>Seconds for which it goes on hurting, ten times a second.</summary>
    public float Stay;

    public override WeaponBase Build(SceneObject gun) => Fit(gun, new LaserB
    {
        LaserTemplate = Attack,

        // A pulse lies along its anchor's x and is centred on it, so the anchor is turned and set half way out.
        m_Anchor = Placed(gun, "Middle", new(0f, Length * TravelSpeed / 2f), turn: -90f).Transform,
        LaserLengthBase = 1f,
        LaserLengthIncreasePerLevel = 0f,
        LaserStayDuration = Stay,
        LaserDestroyAfter = FadeSeconds,
        EnemyLayer = Targets,
    }, WeaponType.Laser);

    protected override void BuildAttack(SceneObject attack)
    {
        attack.Add(new PlayerExplosion { Length = Length, Radius = Width / TravelSpeed / 2f, HitEffectAtEnemy = true });
        var lance = Placed(attack, "Lance", new(-Length / 2f, 0f), turn: 90f);
        GunLooks.Lance(lance, SpriteName, Hue, Tint, new(Width / TravelSpeed, Length), Stay, FadeSeconds);
    }
}
