using Skycoil.Game.Battle.Waves;

namespace Skycoil.Content.Battle.Stages;

public sealed class BossSource
{
    /// <summary>The name of the boss's template.</summary>
    public required string Name;

    /// <summary>How far the camera draws back for it.</summary>
    public float Distance = WaveData.DefaultCameraDistance;
}
