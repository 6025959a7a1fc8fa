namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>A picture that a camera draws into, and that can then be shown like any sprite.</summary>
[SurvivesRuns]
public sealed class RenderTexture : Texture
{
    /// <summary>The size is in pixels of the virtual screen; the host scales it along with the window.</summary>
    public RenderTexture(int width, int height) : base(width, height) =>
        Sprite = new Sprite("Render texture", this, new Rect(0, 0, 1, 1), new Vector2(width, height));

    public Sprite Sprite { get; }
}
