using System.Runtime.InteropServices;

namespace Skycoil.Engine.UI.Tutorials;

/// <summary>
/// What a piece of the tutorial would hide of the texts and icons on the screen. One near the target counts as many
/// others, since the player has to read what the tutorial points at and what stands around it to follow it.
/// </summary>
public sealed class Legibility
{
    private const float NeighbourWeight = 1000f;

    /// <summary>How opaque a picture over the whole screen must be for what lies under it to count as hidden.</summary>
    private const float DimmestScrim = 0.5f;

    private List<(Rect Shown, bool Near)> _marks = [];
    private List<(Rect Shown, bool Near)> _previous = [];
    private readonly List<Rect> _beside = [];
    private Action<Graphic, Surroundings>? _gather;
    private Transform? _except;

    /// <summary>Finds where the texts and icons are now.</summary>
    /// <param name="settings">What the tutorial points at, if anything: the texts and icons around it count more.</param>
    /// <param name="except">Holds those that don't count, such as the piece's own.</param>
    /// <returns>Whether any of them has come, gone or moved since the last reading.</returns>
    public bool Read(ModuleSettings? settings, Transform? except = null)
    {
        _except = except;
        _beside.Clear();
        if (settings is not null)
        {
            _beside.Add(settings.Neighbourhood);
            foreach (var holder in settings.Context)
            {
                if (holder.IsActiveAndEnabled)
                    _beside.Add(holder.ScreenBounds);
            }
        }

        (_previous, _marks) = (_marks, _previous);
        _marks.Clear();
        Canvas.VisitAll(_gather ??= Gather);
        return !CollectionsMarshal.AsSpan(_marks).SequenceEqual(CollectionsMarshal.AsSpan(_previous));
    }

    /// <summary>How many of those found the rectangle hides, a half-hidden one counting a half.</summary>
    public float Hidden(Rect room)
    {
        var hidden = 0f;
        foreach (var (mark, near) in _marks)
        {
            var under = mark.Intersect(room);
            hidden += under.Width * under.Height / (mark.Width * mark.Height) * (near ? NeighbourWeight : 1f);
        }

        return hidden;
    }

    /// <summary>Where a text or an icon shows, or nothing for any other graphic.</summary>
    public static Rect? MarkOf(Graphic graphic) => graphic switch
    {
        Label { Text.Length: > 0 } label => label.ScreenInk,
        Image { IsSign: true, ShownSprite: not null } sign => sign.Box.ScreenBounds,
        _ => null,
    };

    /// <summary>In the target's neighbourhood, or in what holds it.</summary>
    private bool IsBeside(Rect shown)
    {
        foreach (var room in _beside)
        {
            if (room.Overlaps(shown))
                return true;
        }

        return false;
    }

    private void Gather(Graphic graphic, Surroundings around)
    {
        // What a modal dim lies over is lost to the player, who reads only what is drawn on it.
        if (graphic is Image { BlocksPointer: true } dim && graphic.ShownColor.A * around.Alpha >= DimmestScrim
            && dim.Box.ScreenBounds.Intersect(Screen.Bounds).Size == Screen.Size
            && (_except is null || !graphic.Transform.IsWithin(_except)))
        {
            _marks.Clear();
            return;
        }

        if (graphic.ShownColor.A > 0 && around.Alpha > 0f && MarkOf(graphic) is { } mark
            && (_except is null || !graphic.Transform.IsWithin(_except))
            && mark.Intersect(around.Clip) is { Width: > 0f, Height: > 0f } shown)
            _marks.Add((shown, IsBeside(shown)));
    }
}
