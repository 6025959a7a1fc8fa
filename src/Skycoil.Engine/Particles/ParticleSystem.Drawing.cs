/*
 * Turns each living particle into one sprite quad, sized and tinted by its birth values times
 * curves over life, with its top taken from its velocity or rotation and then turned by its angle.
 */
namespace Skycoil.Engine.Particles;

public sealed partial class ParticleSystem
{
    protected internal override bool DrawsApart => true;

    protected internal override void Draw(DrawList list)
    {
        if (_sprites.Length == 0)
            return;

        foreach (ref var particle in Particles)
        {
            var sprite = _sprites[particle.Seed % _sprites.Length];
            var size = sprite.WorldSize * SizeOf(particle);
            size.Y += Settings.Stretch * particle.Velocity.Length();
            var top = Turned(Flatten(Heading(particle)), particle.Angle);
            var quad = Quad.Around(particle.Position, RightOf(top) * size.X, top * size.Y, sprite.Pivot);
            list.Add(sprite, quad, ColorOf(particle));
        }
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * Settings.SizeOverLife.Evaluate(particle.Progress, particle.Pick);

    private Color ColorOf(in Particle particle)
    {
        var at = particle.Progress;
        var color = particle.Color * Settings.ColorOverLife.Evaluate(at);
        var fadedIn = at < Settings.FadeIn ? at / Settings.FadeIn : 1f;
        // With a fade-out of 0.5, progress 0.8 leaves 0.2 / 0.5 = 0.4 of the alpha; a share of 0
        // never reaches the division.
        var left = 1f - at < Settings.FadeOut ? (1f - at) / Settings.FadeOut : 1f;
        return color.WithAlpha(color.A * fadedIn * left);
    }

    private Vector3 Heading(in Particle particle)
    {
        if (Settings.FacesMotion || Settings.Stretch > 0f)
            return particle.Velocity;

        var (up, forward) = (particle.Rotation * Vector3.Up, particle.Rotation * Vector3.Forward);
        // Flatten drops Z, so the axis with less of it keeps its direction best.
        return MathF.Abs(up.Z) <= MathF.Abs(forward.Z) ? up : forward;
    }
}
