using Skycoil.Game.Battle.Field;
using Skycoil.Game.Dragon;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Fades each piece of the dragon's HUD while the head or a body flies under it, so that the player never dodges
/// blind at the bottom of the screen. The dragon keeps its whole range, and the rest of the HUD stays as it was:
/// a long chain trails across the strip all the time, and a strip that faded whole would never be read.
/// </summary>
internal sealed class GivesWayToDragon : Component
{
    /// <summary>Pixels of the screen around a part's centre: about half its picture, so its wings count too.</summary>
    private const float PartReach = 64f;

    /// <summary>Seconds to fade out or back in: quick enough to follow a dodge, slow enough not to flicker.</summary>
    private const float FadeSeconds = 0.15f;

    private const float GivenWayAlpha = 0.15f;

    /// <summary>Pieces that give way each on its own.</summary>
    public required Box[] Pieces;

    /// <summary>The display's rows and the turns between them. Each part and link in a row gives way on its own.</summary>
    public required Box Chain;

    private readonly List<Vector2> _parts = [];

    /// <summary>How many pieces lay over a part in the last frame.</summary>
    public int GivingWay { get; private set; }

    protected override void OnLateFrame()
    {
        FindParts();
        GivingWay = 0;
        foreach (var piece in Pieces)
            GiveWay(piece.Transform);
        foreach (var row in Chain.Transform.Children)
        {
            if (row.SceneObject.Get<RowLayout>() is null)
                GiveWay(row);
            else
                foreach (var cell in row.Children)
                    GiveWay(cell);
        }
    }

    /// <summary>Where the head, the bodies of the chain and the tail are on the screen.</summary>
    private void FindParts()
    {
        _parts.Clear();
        if (DragonController.Instance is not { IsDead: false } dragon
            || CameraUtility.Instance is not { IsDestroyed: false } field)
            return;

        Add(dragon.Head?.Transform);
        foreach (var body in dragon.BodyList)
            Add(body.Transform);
        Add(dragon.Tail?.Transform);

        void Add(Transform? part)
        {
            if (part is { SceneObject.IsActiveInHierarchy: true })
                _parts.Add(field.WorldToScreenPoint(part.Position).XY);
        }
    }

    private void GiveWay(Transform piece)
    {
        if (Box.Of(piece.SceneObject) is not { } box)
            return;

        var under = IsUnder(box.ScreenBounds);
        if (under)
            GivingWay++;
        var group = piece.SceneObject.Get<CanvasGroup>()
            ?? piece.SceneObject.Add(new CanvasGroup { BlocksPointer = false });
        var step = (1f - GivenWayAlpha) * Time.UnscaledDelta / FadeSeconds;
        group.Alpha = under ? MathF.Max(GivenWayAlpha, group.Alpha - step) : MathF.Min(1f, group.Alpha + step);
    }

    private bool IsUnder(Rect piece)
    {
        var reach = new Rect(
            piece.X - PartReach, piece.Y - PartReach, piece.Width + 2 * PartReach, piece.Height + 2 * PartReach);
        foreach (var part in _parts)
        {
            if (reach.Contains(part))
                return true;
        }

        return false;
    }
}
