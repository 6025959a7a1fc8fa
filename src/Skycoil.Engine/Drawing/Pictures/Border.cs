namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>The margins of a nine-sliced sprite that keep their size, in pixels of the virtual screen.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
