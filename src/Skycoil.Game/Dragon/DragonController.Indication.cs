/*
 * Casts each floating body's sphere straight down onto the player layer and lights the links
 * beside the gap it would enter. The gaps are gathered first, then head, bodies and tail are all
 * set, so a link goes dark once no gap beside it is marked. All casts share one hit buffer, read
 * before the next cast.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon;

public sealed partial class DragonController
{
    private const int MostHits = 8;

    private readonly CastHit[] _hits = new CastHit[MostHits];

    /// <summary>Gap k lies in front of body k.</summary>
    private readonly HashSet<int> _markedGaps = [];

    /// <summary>Lights the links on either side of each gap that a floating body is drifting toward.</summary>
    public void UpdateInsertPositionIndication()
    {
        _markedGaps.Clear();
        for (var i = 0; i < DragonBody.FloatingBodyList.Count; i++)
        {
            if (GapBelow(DragonBody.FloatingBodyList[i]) is { } gap)
                _markedGaps.Add(gap);
        }

        Head?.SetHighlight(_markedGaps.Contains(0));
        Tail?.SetHighlight(_markedGaps.Contains(BodyList.Count));
        // Body i touches gaps i and i + 1, so gap 2 lights bodies 1 and 2.
        for (var i = 0; i < BodyList.Count; i++)
            BodyList[i].SetHighlight(_markedGaps.Contains(i) || _markedGaps.Contains(i + 1));
    }

    private int? GapBelow(DragonBody floating)
    {
        var radius = floating.Collider.Radius * floating.Collider.Transform.WorldScale.X;
        var (from, layers) = (floating.Transform.Position, LayerMask.Of(Layers.Player));
        var count = Space.CastSphere(from, radius, Vector3.Down, float.PositiveInfinity, _hits, layers);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            var struck = hit.Body?.SceneObject;
            if (struck?.Get<DragonController>() is not null)
                return 0;
            // The hit point moved out by the radius is the sphere's centre at contact, which
            // decides the side.
            if (struck?.Get<DragonBody>() is { } body)
                return CalculateInsertBodyIndex(hit.Point + hit.Normal * radius, body);
            if (struck?.Get<DragonTail>() is not null)
                return BodyList.Count;
        }

        return null;
    }
}
