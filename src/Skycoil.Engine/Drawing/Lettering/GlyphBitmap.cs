namespace Skycoil.Engine.Drawing.Lettering;

/// <summary>A letter's coverage, top row first. Left and top are counted from the pen, y up.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The letter drawn with a round pen. The bitmap must have a margin wider than the radius.</summary>
    public GlyphBitmap Thickened(int radius)
    {
        var thick = new GlyphBitmap(Left, Top, Width, Height);
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                var strength = Scalar.Clamp01(radius + 1 - MathF.Sqrt(x * x + y * y));
                if (strength > 0f)
                    thick.Stamp(Coverage, y * Width + x, (int)(strength * 256));
            }
        }

        return thick;
    }

    private void Stamp(ReadOnlySpan<byte> source, int shift, int strengthOf256)
    {
        source = source[Math.Max(-shift, 0)..^Math.Max(shift, 0)];
        var target = Coverage.AsSpan(Math.Max(shift, 0));
        for (var i = 0; i < source.Length; i++)
            target[i] = Math.Max(target[i], (byte)(source[i] * strengthOf256 >> 8));
    }
}
