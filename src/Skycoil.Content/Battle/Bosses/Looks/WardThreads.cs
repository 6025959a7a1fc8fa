/*
 * Draws a ring around the boss and a beam to each object tagged as a ward, but only while the boss
 * is indestructible.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Looks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Looks;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Draws the shield of a boss that can't be hurt, and a thread to each creature that holds it up.</summary>
internal sealed class WardThreads : Renderer
{
    private const string WardTag = "ward";
    private const float ShieldWidth = 2.1f;
    private const float ThreadWidth = 0.1f;

    public required Enemy Warded;

    private readonly Sprite _ring = Sprites.Get("battle/ring");
    private readonly Sprite _thread = Sprites.Get("battle/beam.ice");

    protected override void Draw(DrawList list)
    {
        if (!Warded.Indestructible)
            return;

        Transform.GetDrawnPose(out var centre, out _);
        list.AddGlow(_ring, centre, ShieldWidth, HitEffects.Ice);
        // The wards are looked up by tag at each draw, so no list has to be kept as they come and
        // go.
        foreach (var ward in CustomTag.GetTagged(WardTag))
        {
            ward.Transform.GetDrawnPose(out var end, out _);
            var way = end - centre;
            // The sprite is placed by its middle: for a ward 4 units away it lies 2 units out and
            // is 4 long.
            list.AddFacing(_thread, centre + way / 2, way.Normalized, new(ThreadWidth, way.Length()), Color.White);
        }
    }
}
