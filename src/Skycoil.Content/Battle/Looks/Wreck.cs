using Skycoil.Content.Battle.Effects;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Content.Battle.Looks;

/// <summary>
/// Chars a killed enemy's picture and fades it away below the living, so that nobody takes it for a threat.
/// </summary>
public sealed class Wreck : Component, IDestroyedByDamageHandler
{
    private static readonly Gradient Charring = new(
        (0f, Color.White), (0.15f, Color.Hex(0x6A6470)), (0.6f, Color.Hex(0x45424F)), (1f, Color.Hex(0x45424F, 0f)));

    public required SpriteRenderer Picture;
    public required Flight Flight;
    public float Seconds = 1f;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>Shown on top of the burst that every enemy has.</summary>
    public Template? Blast;

    public ParticleSystem? Smoke;

    private double? _diedAt;

    public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        _diedAt = Time.Now;
        Picture.SortingOrder = DrawOrder.Wrecks;
        Flight.Spin = SceneObject.Id % 2 == 0 ? Spin : -Spin;
        Smoke?.Play();
        HitEffects.Show(Blast, Transform);
    }

    protected override void OnEnabled()
    {
        _diedAt = null;
        Picture.Color = Color.White;
        Picture.SortingOrder = DrawOrder.Enemies;
        Flight.Spin = 0f;
        SceneObject.GetInParents<Damagable>()?.AddDestroyedByDamageHandler(this);
    }

    protected override void OnLateFrame()
    {
        if (_diedAt is { } diedAt)
            Picture.Color = Charring.Evaluate((float)(Time.Now - diedAt) / Seconds);
    }
}
