using Skycoil.Content;

namespace Skycoil.Playtesting;

public sealed record PlaytestOptions
{
    /// <summary>One of <see cref="StartScenes"/>, or one made for the occasion.</summary>
    public StartScene Scene { get; init; } = StartScenes.All[0];

    public int Seed { get; init; } = 1;

    /// <summary>What the wall clock says at the start.</summary>
    public DateTimeOffset Now { get; init; } = new(2030, 3, 13, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Written to the save before the first start: ints, floats and strings.</summary>
    public Dictionary<string, object?> Save { get; init; } = [];

    /// <summary>Null for a temporary one, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Shows every frame in a window. Otherwise a display is needed only for screenshots.</summary>
    public bool Watch { get; init; }

    /// <summary>Of the window and the screenshots, in pixels.</summary>
    public int Height { get; init; } = Screen.Height / 2;

    public double FrameTime { get; init; } = 1 / 60.0;

    /// <summary>Seconds by which the autopilot takes in what it sees late.</summary>
    public double ReactionSeconds { get; init; } = Flying.Autopilot.ReactionSeconds;
}
