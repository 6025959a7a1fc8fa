namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>A picture that quads are cut from. The engine only names it; the host keeps its pixels on the GPU.</summary>
[SurvivesRuns]
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}
