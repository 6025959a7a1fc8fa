namespace Skycoil.Engine.Drawing.Lettering;

/// <summary>A texture that fills with letters, row by row, as they are first drawn.</summary>
public sealed class GlyphPage() : Texture(Side, Side)
{
    private const int Side = 1024;

    private int _x;
    private int _y;
    private int _rowHeight;
    private Range? _changedRows;

    /// <summary>Premultiplied white, top row first.</summary>
    public uint[] Pixels { get; } = new uint[Side * Side];

    /// <summary>The rows that have changed since the last call.</summary>
    public Range? TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = null;
        return rows;
    }

    /// <summary>Returns the bitmap's area as fractions of the page, or null when it has no room.</summary>
    internal Rect? TryAdd(GlyphBitmap bitmap)
    {
        if (_x + bitmap.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + bitmap.Height > Side || bitmap.Width > Side)
            return null;

        for (var i = 0; i < bitmap.Coverage.Length; i++)
            Pixels[(_y + i / bitmap.Width) * Side + _x + i % bitmap.Width] = bitmap.Coverage[i] * 0x01010101u;

        var area = Rect.Between(new Vector2(_x, _y) / Side, new Vector2(_x + bitmap.Width, _y + bitmap.Height) / Side);
        _x += bitmap.Width;
        _rowHeight = Math.Max(_rowHeight, bitmap.Height);
        _changedRows = (_changedRows?.Start ?? _y)..(_y + _rowHeight);
        return area;
    }
}
