/*
 * Shows the page that fits the game's stage and records entering and leaving the merge page.
 * OnCreated gathers and hides the pages; once HudListener finds the controller, Attach subscribes
 * UpdateView, which picks a page for Show.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Battle.Hud;

/// <summary>Switches between the battle page and the weapon-merge page as the game's stage changes.</summary>
public sealed class InGameUIManager : HudListener<GameController>
{
    public ViewObject? m_InSinglePlayerGame;
    public ViewObject? m_WeaponMergePage;

    private ViewObject?[] m_Pages = [];

    protected override GameController? Source => GameController.Instance;

    /// <summary>Hides every other page; given none, it hides them all.</summary>
    public void Show(ViewObject? page)
    {
        foreach (var other in m_Pages)
        {
            if (other is null)
                continue;

            if (other == page)
                other.Appear();
            else
                other.Disappear();
        }
    }

    public void DisappearAll()
    {
        foreach (var page in m_Pages)
            page?.Disappear(immediately: true);
    }

    protected override void OnCreated()
    {
        // Show and DisappearAll reach only the pages listed here, so a new page must be added to
        // the array.
        m_Pages = [m_InSinglePlayerGame, m_WeaponMergePage];
        DisappearAll();
    }

    protected override void Attach(GameController source)
    {
        source.GameStageChanged += UpdateView;
        // Catches up with the stage that was set before the subscription.
        UpdateView();
    }

    protected override void Detach(GameController source) => source.GameStageChanged -= UpdateView;

    private void UpdateView()
    {
        var game = Source!;
        // A stage without a case, such as PlayerWin, leaves the pages as they are.
        switch (game.GameStage)
        {
            case GameController.eGameStage.GameWeaponMerge:
                if (m_WeaponMergePage is not null)
                    Show(m_WeaponMergePage);
                AnalyticController.RecordEvent_EnterMergePage();
                break;
            case GameController.eGameStage.GameMode:
                // Hidden first, so that it makes its entrance at every wave.
                m_InSinglePlayerGame?.Disappear(immediately: true);
                Show(m_InSinglePlayerGame);
                break;
            case GameController.eGameStage.NonGameMode:
                DisappearAll();
                break;
        }

        // Looks at the stage just left, whichever comes next: going from GameWeaponMerge to
        // GameMode shows the battle page, then records the exit.
        if (game.PreviousGameStage == GameController.eGameStage.GameWeaponMerge)
            AnalyticController.RecordEvent_ExitMergePage();
    }
}
