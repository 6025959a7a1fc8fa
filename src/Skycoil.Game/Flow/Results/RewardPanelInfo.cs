using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Flow.MapViews;
using VUJ;

namespace Skycoil.Game.Flow.Results;

/// <summary>Fills a result panel: its amounts, its stars, and a mark for each of the dragon's bodies.</summary>
public sealed class RewardPanelInfo : Component
{
    private const int SquadsPerStar = 5;
    private const int MostStars = 3;

    public MapView? m_MapView;
    public Toggle[] m_Stars = [];
    public UITextComponent? m_RewardCoinText;

    /// <summary>Its parent is hidden when there are no gems.</summary>
    public UITextComponent? m_RewardGemText;

    /// <summary>Lights the marks one by one, each time the panel becomes active.</summary>
    public bool m_UseAnimation;

    /// <summary>Seconds of game time between two marks.</summary>
    public float m_AnimationDelay = 0.2f;

    public Toggle[] m_SquadToggles = [];
    public int TestStars = 3;
    public int TestSquads = 10;

    private int m_stars;
    private int m_squads;

    public void ShowData(MapData? map, int stars, int coins, int gems, int squads)
    {
        if (map is not null)
            m_MapView?.AssignData(map);
        m_RewardCoinText?.text = $"x{coins}";
        m_RewardGemText?.text = $"x{gems}";
        m_RewardGemText?.Transform.Parent?.SceneObject.Active = gems > 0;
        (m_stars, m_squads) = (stars, squads);

        if (m_UseAnimation)
            Reveal(stars, squads);
        else
            Light(stars, squads);
    }

    public void TestAnimation() => Reveal(TestStars, TestSquads);

    /// <summary>A star, five bodies, the star that they earn, and the same again.</summary>
    public IEnumerator<Wait> AchievementAnimation(int stars, int squads)
    {
        var delay = Wait.Seconds(m_AnimationDelay);
        Light(stars: 0, squads: 0);
        yield return delay;

        for (var star = 0; star < MostStars; star++)
        {
            m_Stars.ElementAtOrDefault(star)?.IsOn = star < stars;
            if (star == MostStars - 1)
                yield break;

            yield return delay;
            var end = Math.Min((star + 1) * SquadsPerStar, m_SquadToggles.Length);
            for (var squad = star * SquadsPerStar; squad < end; squad++)
            {
                m_SquadToggles[squad].IsOn = squad < squads;
                yield return delay;
            }
        }
    }

    protected override void OnEnabled()
    {
        if (m_UseAnimation)
            Reveal(m_stars, m_squads);
    }

    private void Reveal(int stars, int squads)
    {
        StopRoutines();
        StartRoutine(AchievementAnimation(stars, squads));
    }

    private void Light(int stars, int squads)
    {
        foreach (var (index, star) in m_Stars.Index())
            star.IsOn = index < stars;
        foreach (var (index, squad) in m_SquadToggles.Index())
            squad.IsOn = index < squads;
    }
}
