using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Waves;

/// <summary>The wave that is being built or run.</summary>
public sealed class WaveData
{
    public const float DefaultCameraDistance = 5f;

    public List<WavePatternData> Patterns = [];

    /// <summary>0 for a wave without a boss.</summary>
    public int Boss_Id;

    public float Enemy_Hp_Multiplier = 1f;
    public float CC_Multiplier = 1f;
    public float Coin_Drop_Multiplier = 1f;
    public int Health_Drops;
    public bool IsTutorial;
    public bool IsTrial;
    public float Camera_Distance = DefaultCameraDistance;

    public int Enemy_Count => Patterns.Sum(pattern => pattern.Enemy_Count);
}
