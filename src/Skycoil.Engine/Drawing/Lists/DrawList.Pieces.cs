namespace Skycoil.Engine.Drawing.Lists;

// A long row of renderers may be drawn in pieces on several cores, each piece into a list of its own that is then
// appended to the whole. Each renderer starts afresh from the pass, so a piece draws what the whole would have drawn.
public sealed partial class DrawList
{
    /// <summary>Empties this list and gives it the pass that <paramref name="whole"/> is drawing.</summary>
    internal void BeginPieceOf(DrawList whole)
    {
        Reset();
        (_projection, _targetBounds, _silhouette) = (whole._projection, whole._targetBounds, whole._silhouette);
        PixelScale = whole.PixelScale;
        BeginRenderer(Material.Plain);
    }

    /// <summary>Adds what a piece drew, as if it had been drawn here, joining batches across the seam.</summary>
    internal void Append(DrawList piece)
    {
        var firstQuad = _vertices.Count / VerticesPerQuad;
        _vertices.AddRange(piece.Vertices);
        foreach (var command in piece.Commands)
        {
            if (command.Kind != DrawCommandKind.Quads)
                _commands.Add(command);
            else if (Commands is [.., { Kind: DrawCommandKind.Quads } last]
                && last.Texture == command.Texture && last.Clip == command.Clip)
                _commands[^1] = last with { Count = last.Count + command.Count };
            else
                _commands.Add(command with { FirstQuad = firstQuad + command.FirstQuad });
        }
    }
}
