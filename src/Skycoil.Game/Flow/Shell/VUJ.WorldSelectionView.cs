/*
 * Runs the menu as a landing panel and a fixed set of tabs. A click on a tab's button goes through
 * its switch callback to SwitchRequest, which hides the other tabs, shows the chosen one and hides
 * the landing panel. The landing panel's own signals then toggle the back button, so the
 * navigation methods don't set it themselves. Jumps to a shop section leave a scroll action in
 * m_ChestAppeared, which runs when the chest view reports that it has appeared.
 */
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;

namespace VUJ;

/// <summary>The ship game's main menu: a landing panel, and the pages that its tabs open one at a time.</summary>
public sealed partial class WorldSelectionView : Component
{
    private const string StationTutorial = "TUT03";

    /// <summary>The landing panel.</summary>
    public required ViewObject m_SelectionPanel;
    public required ViewObject m_WalletPanel;
    public ViewObject? m_MainMenuBackground;
    public required Button m_BackButton;

    public readonly Signal StationTutorialRequested = new();

    public readonly Tab m_SinglePlayer = new();
    public readonly Tab m_Chest = new();
    public readonly Tab m_Hangar = new();
    public readonly Tab m_Inventory = new();
    public readonly Tab m_ModCraft = new();
    public readonly Tab m_Station = new();
    public readonly Tab m_Setting = new();
    public readonly Tab m_2PCoop = new();
    public readonly Tab m_Clan = new();
    public readonly Tab m_RankedGame = new();

    /// <summary>
    /// Empty until OnCreated fills it; before that, SwitchRequest would hide no other tab.
    /// </summary>
    private Tab[] m_Tabs = [];

    /// <summary>What to do once the chest page has finished showing.</summary>
    private Action? m_ChestAppeared;

    public static WorldSelectionView? Instance { get; private set; }

    /// <summary>
    /// Null when the back stack has no entry or its last one is the floor, so callers see only
    /// entries that can be left.
    /// </summary>
    private static PreviousPage? TopEntry => PreviousPage.lastPage is { IsFloor: false } top ? top : null;

    public void SwitchRequest(Tab tab)
    {
        foreach (var other in m_Tabs.Where(other => other != tab))
            other.Disappear();
        tab.Appear();
        // Its OnDisappeared signal leads to InnerPage, which brings up the back button.
        m_SelectionPanel.Disappear();
    }

    /// <summary>Goes back by one page or popup.</summary>
    public void BackToLandingPage()
    {
        // An entry whose parent is the landing panel is not gone back from; like an empty stack,
        // it leads to the branch that hides the tabs and shows the landing panel.
        if (TopEntry is { } top && top.parent != m_SelectionPanel)
        {
            top.TryGoBack();
        }
        else
        {
            Array.ForEach(m_Tabs, tab => tab.Disappear());
            m_SelectionPanel.Appear();
        }

        // Reached on both paths, so the wallet and background that GameMode hides also come back
        // here.
        m_WalletPanel.Appear();
        m_MainMenuBackground?.Appear();
    }

    /// <summary>Hides the whole menu for a battle.</summary>
    public void GameMode()
    {
        PreviousPage.CloseAll();
        m_SelectionPanel.Disappear();
        m_WalletPanel.Disappear();
        m_MainMenuBackground?.Disappear();
    }

    public void JumpToCurrencyShop(eCurrency currency)
    {
        // A currency other than these two is ignored.
        if (currency == eCurrency.Gem)
            JumpToGemShop();
        else if (currency == eCurrency.Coin)
            JumpToCoinShop();
    }

    public void JumpToCoinShop() => JumpToChestPage(() => ChestShopPanel.Instance?.ScrollToCoinShop());

    public void JumpToGemShop() => JumpToChestPage(() => ChestShopPanel.Instance?.ScrollToGemShop());

    public void Hotfix_WrapChestTab(Tab tab)
    {
        // Set before the switch, because the chest view's signal uses it up. It also replaces a
        // scroll left waiting by an earlier jump.
        m_ChestAppeared = () => ChestShopPanel.Instance?.ScrollToTop();
        SwitchRequest(tab);
    }

    public void LandingPage()
    {
        ShowBackButton(false);
        // Tickets without the finished tutorial raise the request: 3 tickets and no completed
        // station tutorial do, 0 tickets don't. While PlayFabManager isn't alive, the tutorial
        // counts as not completed.
        var holdsTickets = Wallet.Instance.IsAlive && Wallet.Instance.TicketAmount > 0;
        var knowsStation = PlayFabManager.instance.IsAlive && PlayFabManager.instance.IsTutorialCompleted(StationTutorial);
        if (holdsTickets && !knowsStation)
            StationTutorialRequested.Raise();
    }

    public void InnerPage() => ShowBackButton(true);

    public void EnterPage(Tab tab) { }

    public void LeaveingPage(Tab tab) { }

    protected override void OnCreated()
    {
        Instance = this;
        m_SelectionPanel.OnDisappeared.Add(InnerPage);
        m_SelectionPanel.OnAppeared.Add(LandingPage);
        m_BackButton.Clicked.Add(BackToLandingPage);

        m_Tabs =
        [
            m_SinglePlayer, m_Chest, m_Hangar, m_Inventory, m_ModCraft,
            m_Station, m_Setting, m_2PCoop, m_Clan, m_RankedGame,
        ];
        // SetUp must run before the next line, since it is what finds the chest tab's view.
        Array.ForEach(m_Tabs, SetUp);
        m_Chest.viewObject?.OnAppeared.Add(_AfterChestPageAppeared);
    }

    protected override void OnFrame()
    {
        // An entry of the back stack takes Escape itself, and one stroke must not go back twice.
        if (Input.WasStruck(Key.Escape) && TopEntry is null && GameController.Instance.IsAlive
            && GameController.Instance.GameStage == GameController.eGameStage.NonGameMode)
            BackToLandingPage();
    }

    protected override void OnDestroyed() => m_Chest.viewObject?.OnAppeared.Remove(_AfterChestPageAppeared);

    private void SetUp(Tab tab)
    {
        // Without a button there is nothing to click, so the tab gets neither view nor callbacks.
        if (tab.TabButton is not { } button)
            return;

        if (tab.Page is null)
        {
            // A button without a page can't be pressed and is coloured pure red; no click handler
            // is added.
            button.Interactable = false;
            button.Target?.Color = new(1f, 0f, 0f);
            return;
        }

        tab.viewObject = tab.Page.Get<ViewObject>();
        tab.appearCallback = EnterPage;
        tab.disappearCallback = LeaveingPage;
        // A plain click on the chest tab must start at the top of the shop, so it takes the
        // wrapper; the other tabs switch directly.
        tab.switchCallback = tab == m_Chest ? Hotfix_WrapChestTab : SwitchRequest;
        button.Clicked.Add(tab.Switching);
    }

    private void ShowBackButton(bool shown)
    {
        m_BackButton.SceneObject.Active = shown;
        // The settings button and the back button are never switched on together: one shows on the
        // landing panel, the other on inner pages.
        m_Setting.TabButton?.SceneObject.Active = !shown;
    }

    private void JumpToChestPage(Action scroll)
    {
        PreviousPage.CloseAll();
        // A page that is already showing has no appearance left to wait for, so it scrolls at
        // once.
        if (m_Chest.viewObject?.ViewStatus == eViewStatus.Appeared)
        {
            scroll();
            return;
        }

        m_ChestAppeared = scroll;
        SwitchRequest(m_Chest);
    }

    private void _AfterChestPageAppeared()
    {
        m_ChestAppeared?.Invoke();
        // Cleared after use, so that a later appearance doesn't repeat an old scroll.
        m_ChestAppeared = null;
    }
}
