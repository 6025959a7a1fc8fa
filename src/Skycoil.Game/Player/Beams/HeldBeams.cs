namespace Skycoil.Game.Player.Beams;

/// <summary>
/// The beams that one shooting routine made. One that has gone back to the pool is no longer touched, since another
/// routine may have been handed it.
/// </summary>
internal sealed class HeldBeams
{
    private readonly List<PlayerLaser?> _beams = [];

    /// <summary>Null for a beam that the pool couldn't give, or has taken back.</summary>
    public PlayerLaser? this[int index] =>
        _beams[index] is { IsDestroyed: false } beam && beam.Holder == this ? beam : null;

    public void Add(PlayerLaser? beam)
    {
        beam?.Holder = this;
        _beams.Add(beam);
    }

    public void Switch(bool on)
    {
        for (var i = 0; i < _beams.Count; i++)
            this[i]?.SceneObject.Active = on;
    }

    public void Despawn()
    {
        for (var i = 0; i < _beams.Count; i++)
            this[i]?.DestroySelf();
    }
}
