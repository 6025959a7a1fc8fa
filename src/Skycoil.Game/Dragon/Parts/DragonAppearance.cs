namespace Skycoil.Game.Dragon.Parts;

/// <summary>Looks to choose from by a level, a part type or hit points.</summary>
public sealed class DragonAppearance
{
    public Sprite?[] Sprites = [];
    public Material[] Materials = [];
    public Color[] Colors = [];

    /// <summary>An index beyond either end reads that end.</summary>
    public Sprite? SpriteNear(int index) =>
        Sprites.Length == 0 ? null : Sprites[Math.Clamp(index, 0, Sprites.Length - 1)];

    /// <inheritdoc cref="SpriteNear"/>
    public Material? MaterialNear(int index) =>
        Materials.Length == 0 ? null : Materials[Math.Clamp(index, 0, Materials.Length - 1)];
}
