using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Stages;

/// <summary>A wave as it is written down. One pattern is drawn from each of its three pools.</summary>
public sealed class WaveSource
{
    public string[] A = [];
    public string[] B = [];
    public string[] C = [];

    /// <summary>The colours that the three pools' patterns are weak against.</summary>
    public AttackType[] Weak = [];

    /// <summary>A factor on hit points.</summary>
    public float Toughness = 1f;

    public float Tempo = 1f;
    public BossSource? Boss;
}
