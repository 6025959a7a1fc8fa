using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.Model.Mods;

// A change that is asked for while another one holds the lock is refused, never queued.
public partial class ModData
{
    private static readonly ModifyLock s_SyncLevel = new();
    private static readonly ModifyLock s_SyncCraft = new();
    private static readonly ModifyLock s_SyncDecompose = new();

    private LastReward m_LastReward;

    public static (int Level, int ExtraXp) CalculateCraftedLevelAndXp(ModData mod, IEnumerable<ModData> otherMods) =>
        CalculateCraftedLevelAndXp(
            mod.GetLevel(), mod.GetExtraXp(), Saturating.Sum(otherMods, other => other.GetXp()), mod.GetMaxLevel());

    /// <summary>No experience is lost: what buys no whole level stays as extra experience.</summary>
    public static (int Level, int ExtraXp) CalculateCraftedLevelAndXp(
        int currentLevel, int currentExtraXp, int sumOfOtherModsXp, int maxLevel)
    {
        var total = Saturating.Add(Saturating.Add(GetIntrinsicXp(currentLevel), currentExtraXp), sumOfOtherModsXp);
        var level = currentLevel;
        while (level < maxLevel && total >= GetIntrinsicXp(level + 1))
            level++;

        var extraXp = Saturating.Add(total, -(long)GetIntrinsicXp(level));
        Log.Info($"current ({currentLevel}, {GetIntrinsicXp(currentLevel)}, {currentExtraXp}), "
            + $"sum ({sumOfOtherModsXp}) new ({level}, {GetIntrinsicXp(level)}, {extraXp})");
        return (level, extraXp);
    }

    /// <summary>If the backend refuses the new level, the mod is as it was and the cost is refunded.</summary>
    public async Task<bool> IncreaseLevelAsync(CurrencyRecord cost)
    {
        if (GetLevel() == GetMaxLevel() || IsBusy("increase level"))
            return false;

        using (m_Modify.AquireLock(s_SyncLevel))
        {
            var raised = InternalData with { Level = GetLevel() + 1 };
            var stored = await PlayFabManager.Required.ChangeAsync(
                () => DescribeChange("the level-up", cost, raised, SubStats, materials: []),
                async () => await PayAsync(cost) && await StoreOrRefundAsync(raised, SubStats, cost));
            if (!stored)
                return false;
        }

        LevelIncreased?.Invoke();
        return true;
    }

    /// <summary>
    /// Absorbs other mods, which are then deleted. A refused delete yields false, though the new level stands. A dry run
    /// pays, stores and deletes nothing, but looks to the screens as if it had.
    /// </summary>
    public async Task<bool> CraftAsync(
        IEnumerable<ModData> otherMods, CurrencyRecord cost, bool rerollSubstats, bool dryRun = false)
    {
        if (GetLevel() == GetMaxLevel() || IsBusy("craft"))
            return false;

        // A copy, since the screens drop each material from their own lists as it is deleted.
        ModData[] materials = [.. otherMods];
        var allDeleted = true;
        using (m_Modify.AquireLock(s_SyncCraft))
        {
            // Worked out before the payment, since the record of the change holds the mod as it will be.
            var (level, extraXp) = CalculateCraftedLevelAndXp(this, materials);
            var crafted = InternalData with { Level = level, ExtraXp = extraXp };
            var subStats = rerollSubstats ? CreateRandomSubStats(GetRarity()) : SubStats;
            if (dryRun)
            {
                PretendCraft(crafted, subStats, materials);
            }
            else
            {
                var stored = await PlayFabManager.Required.ChangeAsync(
                    () => DescribeChange("the craft", cost, crafted, subStats, materials),
                    async () =>
                    {
                        if (!await PayAsync(cost) || !await StoreOrRefundAsync(crafted, subStats, cost))
                            return false;
                        allDeleted = await DeleteMaterialsAsync(materials);
                        return true;
                    });
                if (!stored)
                    return false;
            }
        }

        LevelIncreased?.Invoke();
        return allDeleted;
    }

    /// <summary>Deletes the mod for coins. A refused payout yields false, though the mod is gone.</summary>
    public async Task<bool> DecomposeAsync()
    {
        if (IsBusy("decompose"))
            return false;

        CurrencyRecord payout;
        using (m_Modify.AquireLock(s_SyncDecompose))
        {
            payout = new(eCurrency.Coin, ModDecomposition.Instance.Data[(int)GetRarity()].CoinAmount[GetStar() - 1]);
            var gone = new ItemGoneStep(ItemInstanceId);
            var sold = await PlayFabManager.Required.ChangeAsync(
                () => OwnedChange.Of($"the sale of Mod {this}", gone, gone, BalanceStep.Receiving(payout)),
                async () => await DeleteAsync() && await PayOutAsync(payout));
            if (!sold)
                return false;
        }

        m_LastReward = new([payout]);
        return true;
    }

    /// <summary>Hands out what the decomposition paid, once.</summary>
    public void ConsumeLastReward(out CurrencyRecord[]? currencys)
    {
        currencys = m_LastReward.currencys;
        m_LastReward = default;
    }

    /// <summary>Once the mod holds its new form, the change goes through.</summary>
    private OwnedChange DescribeChange(
        string name, CurrencyRecord cost, ModInternalData core, List<ModSubStatType> subStats, ModData[] materials)
    {
        var stored = new ModStateStep(ItemInstanceId, GetCustomData(), CustomDataOf(core, subStats));
        return OwnedChange.Of(
            $"{name} of Mod {this}",
            stored,
            [BalanceStep.Paying(cost), stored, .. materials.Select(material => new ItemGoneStep(material.ItemInstanceId))]);
    }

    private async Task<bool> PayOutAsync(CurrencyRecord payout)
    {
        if (await PlayFabManager.Required.AddCurrencyAsync(payout))
            return true;
        Log.Error($"Fail to pay {payout} for decomposed Mod {this}");
        return false;
    }

    private static async Task<bool> PayAsync(CurrencyRecord cost)
    {
        var paid = await PlayFabManager.Required.SubtractCurrencyAsync(cost);
        if (!paid)
            Log.Error($"Not enough {cost}");
        return paid;
    }

    private static async Task<bool> DeleteMaterialsAsync(ModData[] materials)
    {
        var allDeleted = true;
        foreach (var material in materials)
        {
            if (await material.DeleteAsync())
                continue;

            Log.Error($"Fail to delete absorbed Mod {material}");
            allDeleted = false;
        }

        return allDeleted;
    }

    private bool IsBusy(string change)
    {
        if (m_Modify.IsLocked)
            Log.Error($"Fail to {change} Mod {this} being locked, {m_Modify.ToString(detail: true)}");
        return m_Modify.IsLocked;
    }

    private async Task<bool> StoreOrRefundAsync(ModInternalData core, List<ModSubStatType> subStats, CurrencyRecord paid)
    {
        var (oldCore, oldSubStats) = (InternalData, SubStats);
        Set(MainStat, core, subStats);
        if (await UpdateAsync())
            return true;

        Set(MainStat, oldCore, oldSubStats);
        if (!await PlayFabManager.Required.AddCurrencyAsync(paid))
            Log.Error($"Fail to refund {paid} for Mod {this}");
        return false;
    }

    private void PretendCraft(ModInternalData core, List<ModSubStatType> subStats, ModData[] materials)
    {
        Set(MainStat, core, subStats);
        foreach (var material in materials)
        {
            material.Hidden = true;
            PlayFabManager.Required.EVENT_DeleteItemSuccess.Raise(material);
        }
    }

    private readonly record struct LastReward(CurrencyRecord[]? currencys);

    private sealed class ModifyLock;
}
