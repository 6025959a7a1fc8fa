using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Shop.Calendar;
using VUJ;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>Shows how far a chest is from opening, and takes it the next step when it is clicked.</summary>
public sealed partial class ChestSubViewOpenCooldown : ChestSubView
{
    private const string s_Pending = "TID_ChestShop/Button_Pending";
    private const string s_Cooldown = "TID_ChestShop/CountdownTime";
    private const string s_CooldownHour = "TID_ChestShop/CountdownTimeHour";
    private const string s_Openable = "TID_ChestShop/Button_Open";
    private const string CooldownAhead = "TID_ChestShop/CountdownAhead";

    public UITextComponent? StatusText;
    public SceneObject? ActiveOnPending;
    public SceneObject? ActiveOnCooldown;
    public SceneObject? ActiveOnOpenable;
    public Button? ChestButton;

    /// <summary>Seconds between two looks at the chest.</summary>
    public float m_Interval = 0.5f;

    /// <summary>Such as "1h 5min" or "45sec".</summary>
    public static string GetChestCooldown(float seconds) => TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d)) switch
    {
        { TotalHours: >= 1, Minutes: 0 } span => $"{(int)span.TotalHours}h",
        { TotalHours: >= 1 } span => $"{(int)span.TotalHours}h {span.Minutes}min",
        { Minutes: 0 } span => $"{span.Seconds}sec",
        { Seconds: 0 } span => $"{span.Minutes}min",
        var span => $"{span.Minutes}min {span.Seconds}sec",
    };

    public void SetStatus(ChestStatus status, float? secondsLeft)
    {
        var left = TimeSpan.FromSeconds((long)(secondsLeft ?? 0f));
        if (status != ChestStatus.Cooldown)
            StatusText?.Localize(status == ChestStatus.Pending ? s_Pending : s_Openable);
        else if (left.TotalHours >= 1)
            StatusText?.Localize(s_CooldownHour, ("TIME_HOUR", (int)left.TotalHours), ("TIME_MIN", left.Minutes));
        else
            StatusText?.Localize(s_Cooldown, ("TIME_MIN", left.Minutes), ("TIME_SEC", left.Seconds));

        ActiveOnPending?.Active = status == ChestStatus.Pending;
        ActiveOnCooldown?.Active = status == ChestStatus.Cooldown;
        ActiveOnOpenable?.Active = status == ChestStatus.Openable;
    }

    // A pooled card must not show its last chest's status until the next poll.
    protected override void InternalUpdateView() => ShowStatus();

    protected override void OnCreated() => ChestButton?.Clicked.Add(OnChestButtonClicked);

    protected override void OnEnabled()
    {
        if (StatusText is not null)
            StartRoutine(Poll());
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            ShowStatus();
            yield return Wait.Seconds(m_Interval);
        }
    }

    private void ShowStatus()
    {
        if (data?.GetStatus() is not var (status, secondsLeft))
            return;

        SetStatus(status, secondsLeft);

        // A countdown would stand still until the clock catches up with the moment the chest was queued.
        if (data.OpensAhead() is { } opens)
            StatusText?.Localize(CooldownAhead, ("DATE", Moments.BriefOf(opens, StoredDate.Now)));
    }
}
