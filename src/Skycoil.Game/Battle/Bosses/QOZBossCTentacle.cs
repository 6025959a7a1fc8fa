/*
 * Poses one tentacle through its chain animator and switches its sprites, colliders and particles
 * between harmless and active. The moves are built from ReachFor, Slacken and Strike, which set
 * the pose, and SetActive, which sets the danger. Relax, WindUp and Splash take effect at once;
 * Jab and Slap are routines that a caller must start.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>One arm of a <see cref="QOZBossC"/>. A new move doesn't cancel one that is still running.</summary>
public sealed class QOZBossCTentacle : Component
{
    private const float JabSeconds = 0.1f;
    private const float SlapRaiseSeconds = 0.5f;
    private const float SlapStrikeSeconds = 0.5f;
    private const float RelaxedWavingSpeed = 2f;
    private const float WoundUpWavingSpeed = 0.2f;

    private static readonly Color Harmless = new(0.8f, 0.8f, 0.8f, 1f);

    public required TentacleChain TailAnimator;
    public SpriteRenderer[] Sprites = [];
    public Collider[] Colliders = [];
    public ParticleSystem[] Particles = [];

    /// <summary>It hurts, and can be hit, only while it is active.</summary>
    public void SetActive(bool value)
    {
        // White leaves the sprite's own colours, while the grey dims them to show that it is
        // harmless.
        foreach (var sprite in Sprites)
            sprite.Color = value ? Color.White : Harmless;
        foreach (var collider in Colliders)
            collider.Enabled = value;
        foreach (var particles in Particles)
        {
            if (value)
                particles.Play();
            else
                particles.Stop();
        }
    }

    public void Relax()
    {
        // The old target stays set but is no longer reached for.
        TailAnimator.Reaches = false;
        Slacken(RelaxedWavingSpeed);
        SetActive(false);
    }

    public void WindUp(Transform target)
    {
        ReachFor(target);
        Slacken(WoundUpWavingSpeed);
        SetActive(false);
    }

    /// <summary>
    /// The tentacle itself stays harmless here; QOZBossC fires the guns that go with the move.
    /// </summary>
    public void Splash(Transform target)
    {
        Strike(target);
        SetActive(false);
    }

    /// <summary>It stays active until it is relaxed or wound up.</summary>
    public IEnumerator<Wait> Jab(Transform target)
    {
        // Strike changes only the pose, so a tentacle that was harmless begins to hurt 0.1 s
        // later.
        Strike(target);
        yield return Wait.Seconds(JabSeconds);
        SetActive(true);
    }

    /// <summary>
    /// With a windUp of 1 and a release of 2, it is raised at 0 s, active from 0.5 s, strikes at
    /// 1.5 s, is harmless from 2 s and relaxes at 4 s.
    /// </summary>
    public IEnumerator<Wait> Slap(Transform windUpTarget, Transform target, float windUp, float release)
    {
        WindUp(windUpTarget);
        yield return Wait.Seconds(SlapRaiseSeconds);
        SetActive(true);
        yield return Wait.Seconds(windUp);
        Strike(target);
        // Another move may have made it harmless during the wait, so this makes sure that the
        // strike hurts.
        SetActive(true);
        yield return Wait.Seconds(SlapStrikeSeconds);
        SetActive(false);
        // The struck pose is held while harmless, until Relax.
        yield return Wait.Seconds(release);
        Relax();
    }

    private void ReachFor(Transform target) => (TailAnimator.Reaches, TailAnimator.Target) = (true, target);

    /// <summary>
    /// Sets the same five fields as Strike, so that either pose fully replaces the other. A field
    /// added to one belongs in both.
    /// </summary>
    private void Slacken(float wavingSpeed)
    {
        TailAnimator.Waves = true;
        TailAnimator.WavingSpeed = wavingSpeed;
        TailAnimator.UpdateRate = 0f;
        TailAnimator.Unification = 0.1f;
        TailAnimator.ReactionSpeed = 0.6f;
    }

    private void Strike(Transform target)
    {
        ReachFor(target);
        TailAnimator.Waves = false;
        TailAnimator.WavingSpeed = 0f;
        TailAnimator.UpdateRate = 300f;
        TailAnimator.Unification = 0f;
        TailAnimator.ReactionSpeed = 1f;
    }
}
