namespace Skycoil.Game.Battle.Effects;

/// <summary>
/// Shows the short effects of a battle: sparks, bursts and flashes. They come from a pool, and go back alone.
/// </summary>
public sealed class HitEffectController : Component
{
    public List<MatchedColorEffect> MatchedColorEffects = [];

    public static HitEffectController? Instance { get; private set; }

    /// <summary>Shows nothing without a template, or when the pool has no copy.</summary>
    public void SpawnEffect(Template? effectTemplate, Vector3 position, Quaternion rotation, float scale = 1f)
    {
        if (effectTemplate is null)
            return;

        var turned = effectTemplate.Prototype.Transform.LocalRotation * rotation;
        if (BattlePools.HitEffects.SpawnDetached(effectTemplate, position, turned) is not { } copy)
            return;

        if (copy.Get<HitEffect>() is { } effect)
            effect.Size = scale;
        else
            Log.Warning($"{effectTemplate.Name} requires HitEffect component.");
        copy.Active = true;
    }

    /// <summary>Shows that a hit had the colour that its enemy is weak against.</summary>
    public void SpawnMatchedColorEffect(
        AttackType matchedColor, Vector3 position, Quaternion rotation, float scale = 1f)
    {
        foreach (var effect in MatchedColorEffects)
        {
            if (effect.AttackType != matchedColor)
                continue;

            SpawnEffect(effect.Template, position, rotation, scale);
            return;
        }
    }

    protected override void OnCreated() => Instance = this;
}
