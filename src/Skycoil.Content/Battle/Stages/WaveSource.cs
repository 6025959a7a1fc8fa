using Skycoil.Game.Battle;

namespace Skycoil.Content.Battle.Stages;

/// <summary>A wave as it is written down. One pattern is drawn from each of its three pools.</summary>
public sealed class WaveSource
{
    /// <summary>Pattern names, of which one is drawn; the zones put their swarms here.</summary>
    public string[] A = [];

    /// <summary>Likewise; the zones put their gunners here, from the second wave on.</summary>
    public string[] B = [];

    /// <summary>Likewise; the zones put their hazards here, in a stage's last waves.</summary>
    public string[] C = [];

    /// <summary>The colours that the three pools' patterns are weak against, in order; one left out is none.</summary>
    public AttackType[] Weak = [];

    /// <summary>A factor on hit points.</summary>
    public float Toughness = 1f;

    /// <summary>
    /// A factor on how fast the enemies fly their paths and fire, and on how long a timed pattern lasts. Below
    /// <see cref="Patterns.PatternBook.SlowestTempo"/> it is refused.
    /// </summary>
    public float Tempo = 1f;

    /// <summary>The boss that the wave brings in, and how far the camera draws back for it; none where left out.</summary>
    public BossSource? Boss;
}
