using Skycoil.Game.Battle.Field;
using Skycoil.Game.Dragon;
using Skycoil.Game.Player.Ships;

namespace Skycoil.Content.Battle.Hud;

/// <summary>
/// Fades each piece of a battle's HUD while the dragon's head or a body, or a ship, flies under it, so that the player
/// never dodges blind at the bottom of the screen. The player keeps the whole range, and the rest of the HUD stays as
/// it was: a long chain trails across the strip all the time, and a strip that faded whole would never be read.
/// A faded control still takes its press, so a shield can be called up in the very corner where it is needed.
/// </summary>
internal sealed class GivesWayToPlayer : Component
{
    /// <summary>Pixels of the screen around a part's centre: about half its picture, so its wings count too.</summary>
    private const float PartReach = 64f;

    /// <summary>Seconds to fade out or back in: quick enough to follow a dodge, slow enough not to flicker.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>Enough to see the player through, and enough that a faded piece, such as a cell, still shows.</summary>
    private const float GivenWayAlpha = 0.4f;

    /// <summary>Pieces that give way each on its own.</summary>
    public required Box[] Pieces;

    /// <summary>
    /// Boxes whose children come and go, such as the chain display's rows and the turns between them, or the augment
    /// buttons. Each child gives way on its own, and each cell of a row among them.
    /// </summary>
    public Box[] Groups = [];

    private readonly List<Vector2> _parts = [];

    protected override void OnLateFrame()
    {
        FindParts();
        foreach (var piece in Pieces)
            GiveWay(piece.Transform);
        foreach (var group in Groups)
        {
            foreach (var row in group.Transform.Children)
            {
                if (row.SceneObject.Get<RowLayout>() is null)
                    GiveWay(row);
                else
                    foreach (var cell in row.Children)
                        GiveWay(cell);
            }
        }
    }

    /// <summary>Where the head, the bodies of the chain and the tail, and the ships, are on the screen.</summary>
    private void FindParts()
    {
        _parts.Clear();
        if (CameraUtility.Instance is not { IsDestroyed: false } field)
            return;

        if (DragonController.Instance is { IsDead: false } dragon)
        {
            Add(dragon.Head?.Transform);
            foreach (var body in dragon.BodyList)
                Add(body.Transform);
            Add(dragon.Tail?.Transform);
        }

        foreach (var ship in ShipController.ShipList)
            Add(ship.Transform);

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
        // Where the piece lets the pointer through, the groups above it already say so.
        var group = piece.SceneObject.Get<CanvasGroup>() ?? piece.SceneObject.Add(new CanvasGroup());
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
