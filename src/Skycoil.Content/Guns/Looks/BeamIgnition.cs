using Skycoil.Game.Player.Beams;

namespace Skycoil.Content.Guns.Looks;

/// <summary>Opens a beam as a thread of light, so that it doesn't snap on at its full width.</summary>
public sealed class BeamIgnition : Component
{
    /// <summary>Shorter than the time between a beam's hits, since it hurts from the start.</summary>
    private const float Seconds = 0.08f;

    public required CustomBeamStatic Look;

    private double? _fullAt;

    public void Ignite()
    {
        Look.SpawnPreBeam();
        _fullAt = Time.Now + Seconds;
    }

    protected override void OnFrame()
    {
        if (_fullAt is not { } due || Time.Now < due)
            return;

        _fullAt = null;
        Look.SpawnBeam();
    }
}
