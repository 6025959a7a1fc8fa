namespace Skycoil.Journeys.Ships;

/// <summary>A journey through tools that only a development build shows, so it is skipped in a release build.</summary>
public sealed class DevelopmentFactAttribute : FactAttribute
{
    public DevelopmentFactAttribute()
    {
        if (!App.IsDevelopmentBuild)
            Skip = "The development tools are left out of a release build.";
    }
}
