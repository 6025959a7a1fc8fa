namespace Skycoil.Content.Guns.Looks;

public static class Hues
{
    extension(Hue hue)
    {
        /// <summary>For its sparks, trails and flames.</summary>
        public Color Glow => Color.Hex(hue switch
        {
            Hue.Ice => 0x8FDCFFu,
            Hue.Green => 0x8CF09Au,
            Hue.Yellow => 0xFFE27Au,
            Hue.Red => 0xFF9A86u,
            Hue.Violet => 0xB89CFFu,
            _ => 0xEEF3FFu,
        });

        /// <summary>A shape that is drawn in no palette, such as a drone, is given with its atlas.</summary>
        public string SpriteOf(string shape) =>
            shape.Contains('/') ? shape : $"battle/{shape}.{hue.ToString().ToLowerInvariant()}";
    }
}
