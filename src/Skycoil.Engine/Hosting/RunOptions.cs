using Skycoil.Engine.Audio;

namespace Skycoil.Engine.Hosting;

/// <summary>What a run starts from. The same options and the same input give the same run.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Where the run's files go; null for a run that writes none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The same at every start of one installation. It says nothing about the machine or its user.</summary>
    public string DeviceId { get; init; } = Guid.Empty.ToString("N");

    /// <summary>Null keeps the settings in memory only.</summary>
    public ISaveFile? Save { get; init; }

    public Desktop Desktop { get; init; } = new();

    /// <summary>Takes what is to be heard; null for a run in silence.</summary>
    public Action<SoundCommand>? Sound { get; init; }

    public Action<LogLevel, string>? Log { get; init; }
}
