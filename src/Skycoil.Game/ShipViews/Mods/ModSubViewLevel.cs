/*
 * Redraws the level, the milestone progress and the upgrade controls together on each view update,
 * and raises the milestone figures as signals for whatever displays them. A click goes to
 * IncreaseLevel, which checks the level cap, the modify lock and the inventory. IncreaseLevelAsync
 * then checks the purse and asks the mod to upgrade. The new level shows once ModView hears of the
 * mod's change and updates its parts again.
 */
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Shows the mod's level and its way to the next milestone, and raises it for coins within its class.</summary>
public sealed class ModSubViewLevel : ModSubView
{
    public bool m_ShowMaxLevel;
    public UITextComponent? m_Level;

    /// <summary>Unless set, the one on this object, if any.</summary>
    public UIButtonText? m_LevelUpButton;

    public UITextComponent? m_LevelUpCost;
    public SceneObject? m_MaxShineEffect;

    /// <summary>Shown when only crafting leads further.</summary>
    public SceneObject? m_CraftMessage;

    public UITextComponent? MilestoneLevelText;

    /// <summary>Shown at the mod's highest milestone.</summary>
    public Transform? m_EnableWhenMax;

    public Transform? m_DisableWhenMax;

    public readonly Signal<float> PreviousMilestoneAtMainLevelChanged = new();
    public readonly Signal<float> NextMilestoneAtMainLevelChanged = new();
    public readonly Signal<float> NormalizedMilestoneAtMainLevelChanged = new();

    private bool IsMaxLevel => data.GetLevel() >= data.GetMaxLevel();

    public override void AddListener() => m_LevelUpButton?.button.Clicked.Add(IncreaseLevel);

    public override void RemoveListener() => m_LevelUpButton?.button.Clicked.Remove(IncreaseLevel);

    public void IncreaseLevel()
    {
        if (IsMaxLevel)
            Log.Error("Already max level, cannot process.");
        else if (data.m_Modify.IsLocked)
            Log.Error($"Unable to level up, {data.m_Modify.ToString(detail: true)}");
        else if (!PlayFabManager.Required.TryGetItem<ModData>(data.ItemInstanceId, out _))
            Log.Info($"Ignore click, {data} has been sold.");
        else
            IncreaseLevelAsync(data).Forget();
    }

    protected override void OnAuthored() => m_LevelUpButton ??= SceneObject.Get<UIButtonText>();

    protected override void InternalUpdateView()
    {
        UpdateMainLevel();
        UpdateMilestoneLevel();
        UpdateLevelUpButton();
    }

    private void UpdateMainLevel()
    {
        // With classes on, the top is that of the current class, so a mod may read as Max here
        // while its overall maximum is still ahead.
        var atTop = ShowsClasses ? data.IsModClassMaxLevel() : IsMaxLevel;
        var suffix = atTop ? "Max" : "";
        if (ShowsClasses)
        {
            m_Level?.Localize($"TID_ModDetails/Mod1Lv{suffix}",
                ("MOD_CURRENT_CLASS", data.GetModClass()), ("MOD_CURRENT_LV", data.GetModClassLevel()));
        }
        else
        {
            m_Level?.Localize($"TID_ModDetails/ModLv{(m_ShowMaxLevel ? "" : "Short")}{suffix}",
                ("MOD_CURRENT_LV", data.GetLevel()), ("MOD_MAX_LV", data.GetMaxLevel()));
        }

        m_MaxShineEffect?.Active = atTop;
    }

    private void UpdateMilestoneLevel()
    {
        var (previous, next) = (data.GetPreviousMilestone(), data.GetNextMilestone());
        var atLast = data.GetMilestoneLevel() == data.GetMaxMilestoneLevel();
        // At level 15 between milestones 10 and 20 this gives 5 / 10 = 0.5. Equal milestones would
        // divide by zero, so they count as no progress.
        var progress = previous == next ? 0f : Scalar.Clamp01((data.GetLevel() - previous) / (float)(next - previous));
        PreviousMilestoneAtMainLevelChanged.Raise(previous);
        NextMilestoneAtMainLevelChanged.Raise(next);
        // The last milestone reads as full, even where equal milestones made the progress 0.
        NormalizedMilestoneAtMainLevelChanged.Raise(atLast ? 1f : progress);
        m_EnableWhenMax?.SceneObject.Active = atLast;
        m_DisableWhenMax?.SceneObject.Active = !atLast;
        MilestoneLevelText?.text = $"{data.GetMilestoneLevel()}";
    }

    private void UpdateLevelUpButton()
    {
        // Below the class's top the button shows; at that top but short of the overall maximum,
        // the craft message takes its place; at the overall maximum both are hidden.
        m_LevelUpButton?.SceneObject.Active = !IsMaxLevel && !data.IsModClassMaxLevel();
        m_CraftMessage?.Active = !IsMaxLevel && data.IsModClassMaxLevel();
        m_LevelUpCost?.text = $"{data.GetUpgradeRequiredCoins()}";
    }

    /// <summary>
    /// Takes the mod as an argument, so the upgrade and its analytics record stay with the clicked
    /// mod even if the card is bound to another during the wait.
    /// </summary>
    private async Task IncreaseLevelAsync(ModData mod)
    {
        var cost = new CurrencyRecord(eCurrency.Coin, mod.GetUpgradeRequiredCoins());
        if (!Purse.Covers(cost))
            return;

        // Holds off further clicks on this button until the upgrade has returned.
        m_LevelUpButton?.button.Interactable = false;
        if (await mod.IncreaseLevelAsync(cost))
            AnalyticController.RecordEvent_ModUpgrade(mod);
        m_LevelUpButton?.button.Interactable = true;
    }
}
