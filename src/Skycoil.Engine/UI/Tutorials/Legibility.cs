namespace Skycoil.Engine.UI.Tutorials;

/// <summary>
/// What a piece of the tutorial would hide of the texts on the screen. A text of the target or of the controls beside
/// it counts as many others, since the player has to read those to follow the tutorial.
/// </summary>
public sealed class Legibility
{
    private const float NeighbourWeight = 1000f;

    private readonly List<(Rect Shown, bool Near)> _letters = [];
    private Action<Graphic, Surroundings>? _gather;
    private Transform? _neighbourhood;
    private Transform? _except;

    /// <summary>Finds where the texts are now.</summary>
    /// <param name="settings">What the tutorial points at, if anything.</param>
    /// <param name="except">Holds texts that don't count, such as the piece's own.</param>
    public void Read(ModuleSettings? settings, Transform? except = null)
    {
        (_neighbourhood, _except) = (settings?.Neighbourhood, except);
        _letters.Clear();
        Canvas.VisitAll(_gather ??= Gather);
    }

    /// <summary>How many of the texts found the rectangle hides, a half-hidden one counting a half.</summary>
    public float Hidden(Rect room)
    {
        var hidden = 0f;
        foreach (var (letters, near) in _letters)
        {
            var under = letters.Intersect(room);
            hidden += under.Width * under.Height / (letters.Width * letters.Height) * (near ? NeighbourWeight : 1f);
        }

        return hidden;
    }

    private void Gather(Graphic graphic, Surroundings around)
    {
        if (graphic is Label { Text.Length: > 0, ShownColor.A: > 0 } label && around.Alpha > 0f
            && (_except is null || !label.Transform.IsWithin(_except))
            && label.ScreenInk.Intersect(around.Clip) is { Width: > 0f, Height: > 0f } shown)
            _letters.Add((shown, _neighbourhood is not null && label.Transform.IsWithin(_neighbourhood)));
    }
}
