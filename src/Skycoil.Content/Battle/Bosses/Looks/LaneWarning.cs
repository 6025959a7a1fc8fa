using Skycoil.Content.Battle.Looks;
using Skycoil.Game;

namespace Skycoil.Content.Battle.Bosses.Looks;

/// <summary>While it is enabled, marks the ground ahead of it that something is about to rush across.</summary>
public sealed class LaneWarning : Renderer
{
    private const float BlinksPerSecond = 4f;
    private const float EdgeWidth = 0.018f;

    private static readonly Color Hazard = Color.Hex(0xFF7A1C);

    /// <summary>World units.</summary>
    public float Width = 0.25f;

    /// <summary>World units.</summary>
    public float Length = 8f;

    public LaneWarning() => (Enabled, SortingOrder) = (false, DrawOrder.Wrecks);

    // On its boss's layer it would cast a shadow.
    protected override void OnCreated() => SceneObject.Layer = Layers.Effects;

    protected override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var start, out var rotation);
        var ahead = rotation * Vector3.Forward;
        var across = ahead.Turned(90f);
        var blink = 0.5f + 0.5f * (float)Math.Sin(Time.Now * BlinksPerSecond * Math.Tau);
        AddStrip(offset: 0f, Width, float.Lerp(0.2f, 0.38f, blink));
        AddStrip(Width / 2, EdgeWidth, alpha: 0.9f);
        AddStrip(-Width / 2, EdgeWidth, alpha: 0.9f);

        void AddStrip(float offset, float width, float alpha) => list.Add(
            null,
            Quad.Around(start + across * offset, across * -width, ahead * Length, new Vector2(0.5f, 0f)),
            Hazard.WithAlpha(alpha));
    }
}
