namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>One of the two sizes in which an atlas is baked.</summary>
public sealed record SpriteAtlas(string Name, bool IsHalfSize);
