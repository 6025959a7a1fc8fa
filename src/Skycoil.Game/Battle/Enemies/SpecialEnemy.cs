using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>
/// Makes an enemy the carrier of a dragon's body: it shows what it will drop, is harmless to touch, and takes the same
/// number of hits from any gun.
/// </summary>
public sealed class SpecialEnemy : Component, IHitPointReducer
{
    /// <summary>Less than this share of the full hit points is a rounding error, and must not cost another hit.</summary>
    private const float ResidueShare = 1e-4f;

    /// <summary>0 carries nothing.</summary>
    public int DragonPartId;

    /// <summary>One material for each id, from 1.</summary>
    public DragonAppearance? BodyAppearance;
    public required SpriteRenderer EmptyBodyRenderer;
    public required SpriteRenderer BodyRenderer;

    /// <summary>Of the full hit points, for each hit that counts.</summary>
    public float DamagePercentage = 10f;

    /// <summary>Seconds after a hit in which no other counts.</summary>
    public float DamageCooldownTime = 0.1f;

    private double _canDamageTime;

    public int GetDragonPartId() => DragonPartId;

    public void SetDragonPartId(int id) => DragonPartId = id;

    public void UpdateAppearance()
    {
        EmptyBodyRenderer.Enabled = DragonPartId == 0;
        BodyRenderer.Enabled = DragonPartId != 0;
        if (DragonPartId != 0 && BodyAppearance?.MaterialNear(DragonPartId - 1) is { } material)
            BodyRenderer.Material = material;
    }

    public float GetReducedHitPoint(float maxHitPoint, float hitPoint, float value)
    {
        if (Time.Now >= _canDamageTime)
        {
            _canDamageTime = Time.Now + DamageCooldownTime;
            hitPoint -= DamagePercentage * maxHitPoint * 0.01f;
        }

        return hitPoint > maxHitPoint * ResidueShare ? hitPoint : 0f;
    }

    protected override void OnEnabled()
    {
        if (SceneObject.GetInParents<Enemy>() is not { } enemy)
            return;

        enemy.SetCanDamagePlayer(false);
        enemy.Damagable?.SetHitPointReducer(this);

        // A pooled model must not go on showing the body of its last flight.
        if (enemy is IUseEnemyData { EnemyData: { } data })
            DragonPartId = data.WeaponDrop?.GetWeaponId() ?? 0;
        UpdateAppearance();
    }
}
