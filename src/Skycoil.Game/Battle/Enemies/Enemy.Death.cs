using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Game.Battle.Enemies;

public partial class Enemy
{
    /// <summary>Raised last in every enemy's death.</summary>
    public static event Action<Enemy>? GlobalDestroyedByDamage;

    /// <summary>Pays and shows the kill. Leaving the field is up to the kind of enemy.</summary>
    public virtual void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        SetCollidersEnabled(false);
        Score();
        DropLoot();
        ShowDeath();
        DestroyedByDamage.Raise();
        GlobalDestroyedByDamage?.Invoke(this);
    }

    private void Score()
    {
        var score = Hp * EnemyHpMultiplier;

        // The combo rises first, so that the kill's own step counts.
        if (ComboController.Instance is { IsAlive: true } combo)
        {
            combo.Increment();
            score *= combo.ComboScoreMultiplier;
        }

        if (Stash.Instance.IsAlive)
            Stash.Instance.AddScore((int)score);
    }

    private void DropLoot()
    {
        CoinDropSpawner?.Spawn(CoinDropAmount);
        GemDropSpawner?.Spawn(GemDropAmount);
        if (WillSpawnHealth)
            HealthDropSpawner?.Spawn();
    }

    private void ShowDeath()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        DeathEffectParticleSystem?.Emit(position, rotation, Size);
        if (HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnEffect(DeathEffectTemplate, position, rotation, Size);
        if (SceneObject.Get<AudioEffect>() is { Enabled: true } sound)
            sound.Play();
    }
}
