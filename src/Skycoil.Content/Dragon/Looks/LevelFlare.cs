using Skycoil.Content.Battle.Looks;
using Skycoil.Game.Dragon;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>The level that a merge has made: its numeral pops up over the spot where it happened, rise and fade.</summary>
public sealed class LevelFlare : Renderer
{
    private const float Seconds = 1.4f;
    private const float PopSeconds = 0.18f;

    /// <summary>World units above the body at first, and how much further it rises.</summary>
    private const float Lift = 0.2f;

    private const float Rise = 0.3f;

    /// <summary>Beside the plate's own size, which is about that of a body.</summary>
    private const float Scale = 1.6f;

    private const float GlowWidth = 0.9f;

    private readonly Sprite _glow = Sprites.Get("battle/glow");
    private readonly Sprite[] _marks =
        [.. Enumerable.Range(1, DragonController.BodyLevelMax).Select(level => Sprites.Get($"dragon/level-{level}"))];

    private readonly Color _color;
    private Sprite? _mark;
    private Vector3 _origin;
    private double _shownAt = double.NegativeInfinity;

    /// <param name="color">Of the light behind it.</param>
    public LevelFlare(Color color) => (_color, SortingOrder) = (color, DragonOrder.Above);

    /// <summary>The level whose numeral is on show, or 0.</summary>
    public int Showing => _mark is null || Time.Now - _shownAt >= Seconds ? 0 : Array.IndexOf(_marks, _mark) + 1;

    public void Show(int level)
    {
        _mark = _marks[Math.Clamp(level, 1, _marks.Length) - 1];
        Transform.GetDrawnPose(out _origin, out _);
        _shownAt = Time.Now;
    }

    protected override void Draw(DrawList list)
    {
        var progress = (float)(Time.Now - _shownAt) / Seconds;
        if (_mark is null || progress is < 0f or >= 1f)
            return;

        // It overshoots as it pops up, and fades over its last third.
        var pop = Scalar.Clamp01((float)(Time.Now - _shownAt) / PopSeconds);
        var size = Scale * (pop < 1f ? 0.5f + 0.7f * pop : 1.2f - 0.2f * Scalar.Clamp01((progress - 0.13f) * 8f));
        var alpha = Scalar.Clamp01((1f - progress) * 3f);
        var eased = 1f - (1f - progress) * (1f - progress);
        var position = _origin + Vector3.Up * (Lift + Rise * eased);

        list.AddGlow(_glow, position, GlowWidth * size, _color.WithAlpha(0.75f * alpha));
        list.AddFacing(_mark, position, Vector3.Up, _mark.WorldSize * size, Color.White.WithAlpha(alpha));
    }
}
