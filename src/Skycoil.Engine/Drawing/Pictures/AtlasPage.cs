namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>One baked picture of an atlas, with premultiplied alpha.</summary>
[SurvivesRuns]
public sealed class AtlasPage(string atlas, string fullFile, string halfFile, int width, int height)
    : Texture(width, height)
{
    /// <summary>The PNG to draw from in this run; null when the request for the atlas went unanswered.</summary>
    public string? File => Sprites.Request(atlas) switch
    {
        null => null,
        { IsHalfSize: true } => halfFile,
        _ => fullFile,
    };
}
