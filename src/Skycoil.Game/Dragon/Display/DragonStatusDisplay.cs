/*
 * Writes three labels from the dragon's events, to which it listens only while enabled. On
 * enabling it also reads the living dragon's values, because changes raised before then were
 * missed. With no living dragon the labels keep their text until an event comes.
 */
namespace Skycoil.Game.Dragon.Display;

/// <summary>Shows the live dragon's head level, body count and evolve level.</summary>
public sealed class DragonStatusDisplay : Component
{
    public Label? HeadLevelText;

    /// <summary>Shows the number at the maximum level too.</summary>
    public bool ShowRealLevel;

    public Label? BodyCountText;
    public Label? EvolveLevelText;

    protected override void OnEnabled()
    {
        DragonController.HeadLevelChanged += ShowHeadLevel;
        DragonController.BodyCountChanged += ShowBodyCount;
        DragonController.EvolveLevelChanged += ShowEvolveLevel;
        if (DragonController.Instance is not { IsAlive: true } dragon)
            return;

        ShowHeadLevel(dragon.GetLevel(), dragon.GetMaxLevel());
        ShowBodyCount(dragon.GetBodyCount());
        ShowEvolveLevel(dragon.GetEvolveLevel());
    }

    protected override void OnDisabled()
    {
        DragonController.HeadLevelChanged -= ShowHeadLevel;
        DragonController.BodyCountChanged -= ShowBodyCount;
        DragonController.EvolveLevelChanged -= ShowEvolveLevel;
    }

    /// <summary>
    /// At level 10 of 10 it reads MAX, or 10 with ShowRealLevel; at 9 it reads 9 either way.
    /// </summary>
    private void ShowHeadLevel(int level, int max) =>
        HeadLevelText?.Text = level < max || ShowRealLevel ? $"{level}" : "MAX";

    private void ShowBodyCount(int count) => BodyCountText?.Text = $"{count}";

    private void ShowEvolveLevel(int level) => EvolveLevelText?.Text = $"{level}";
}
