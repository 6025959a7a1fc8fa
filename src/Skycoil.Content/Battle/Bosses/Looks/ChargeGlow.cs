/*
 * Draws a growing two-layer glow and a closing ring at its own place, all worked out anew from
 * Charge at each draw.
 */
using Skycoil.Content.Battle.Looks;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>Light that gathers where a boss's next attack will come from.</summary>
internal sealed class ChargeGlow : Renderer
{
    private const float GlowWidth = 1.3f;
    private const float WidestRing = 1.9f;

    private static readonly Color Heat = Color.Hex(0xFF9A3C);

    /// <summary>From 0, where nothing shows, to 1.</summary>
    public float Charge;

    private readonly Sprite _glow = Sprites.Get("battle/glow");
    private readonly Sprite _ring = Sprites.Get("battle/ring-thin");

    protected override void Draw(DrawList list)
    {
        if (Charge <= 0f)
            return;

        Transform.GetDrawnPose(out var position, out _);
        list.AddGlow(_glow, position, GlowWidth * Charge, Heat);
        list.AddGlow(_glow, position, GlowWidth * Charge / 2, Color.White);
        // The ring closes in as it becomes clearer. At a charge of 0.5 it is 0.95 wide and half
        // opaque, around a glow of 0.65.
        list.AddGlow(_ring, position, WidestRing * (1f - Charge), Color.White.WithAlpha(Charge));
    }
}
