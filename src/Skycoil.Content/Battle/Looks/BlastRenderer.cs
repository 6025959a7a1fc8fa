/*
 * Draws an explosion's ring in three phases that the explosion's own events switch. Begin notes
 * the phase and its start, and Draw derives size, flash and opacity from the time since. The
 * radius is read from the explosion at each draw, so the picture follows the area it is set to
 * cover.
 */
using Skycoil.Game.Battle.Attacks;

namespace Skycoil.Content.Battle.Looks;

/// <summary>
/// Draws the ground that an enemy's explosion covers: a ring that fills as a warning, burns, and fades.
/// </summary>
public sealed class BlastRenderer : Renderer
{
    private const float FlashSeconds = 0.15f;
    private const float FadeSeconds = 0.12f;

    private readonly EnemyExplosion _explosion;
    private readonly Sprite _ring;
    private Phase _phase;
    private double _since;

    public BlastRenderer(EnemyExplosion explosion, string ring)
    {
        _explosion = explosion;
        _ring = Sprites.Get(ring);
        explosion.Started.Wire(() => Begin(Phase.Warning));
        explosion.Exploded.Wire(() => Begin(Phase.Burning));
        explosion.Destroyed.Wire(() => Begin(Phase.Over));
    }

    private enum Phase
    {
        Warning,
        Burning,
        Over,
    }

    protected override void Draw(DrawList list)
    {
        var age = (float)(Time.Now - _since);
        switch (_phase)
        {
            case Phase.Warning:
                AddRing(share: 1f, alpha: 0.9f);
                // Grows inside the full ring and meets it as the blast is due: with a warning of
                // 0.7 s, it is half as wide after 0.35 s.
                AddRing(share: Scalar.Clamp01(age / _explosion.PreExplodeDuration), alpha: 0.8f);
                break;

            case Phase.Burning:
                list.Material.Flash = 1f - age / FlashSeconds;
                AddRing(share: 1f, alpha: 1f);
                break;

            default:
                AddRing(share: 1f, alpha: 1f - age / FadeSeconds);
                break;
        }

        // The top is fixed to the field's up and not the object's, so a turned object still draws
        // its ring upright.
        void AddRing(float share, float alpha) => list.AddFacing(
            _ring,
            Transform.Position,
            Vector3.Up,
            new(2 * _explosion.Radius * Transform.WorldScale.X * share),
            Color.White.WithAlpha(alpha));
    }

    private void Begin(Phase phase) => (_phase, _since) = (phase, Time.Now);
}
