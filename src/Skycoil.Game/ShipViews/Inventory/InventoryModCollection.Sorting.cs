/*
 * Holds the sort mode of a mod grid and orders the list by it. SetSorting stores the mode, labels
 * the button and refreshes, and the refreshed list passes through SortItems, which compares mods
 * with InternalSortMethod and KeysOf. The button steps through SortingCycle, which a subclass
 * overrides, together with AllowsCustomSorting, to offer other modes.
 */
using System.Diagnostics;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.ShipViews.Inventory;

public partial class InventoryModCollection
{
    public eSorting m_Sorting = eSorting.None;

    /// <summary>Names the mode, and steps to the next.</summary>
    public UIButtonText? m_SortButton;

    /// <summary>Reverses every mode but <see cref="eSorting.Custom"/>.</summary>
    public bool m_Descending = true;

    private Comparison<ModData>? m_CustomSortMethod;

    /// <summary>
    /// The names are part of the text keys that SetSorting builds, such as Button_By_Level, so
    /// renaming a value also needs a new text.
    /// </summary>
    public enum eSorting
    {
        Custom = -1,
        None,
        Type,
        Rarity,
        Level,
        Star,
    }

    /// <summary>Whether mods have classes in place of rarities and stars, which then are nothing to sort by.</summary>
    protected static bool ShowsClasses => Parameter.Instance.Data.ModMode != 0;

    /// <summary>The modes that the sort button steps through. The first is the default.</summary>
    protected virtual eSorting[] SortingCycle => [eSorting.Type, eSorting.Rarity, eSorting.Level, eSorting.Star];

    /// <summary>Whether the screen may stay in <see cref="eSorting.Custom"/>.</summary>
    protected virtual bool AllowsCustomSorting => true;

    public virtual bool IsValidSorting(eSorting sorting) =>
        sorting == eSorting.Custom ? AllowsCustomSorting : SortingCycle.Contains(sorting);

    public virtual eSorting GetDefaultSorting() => SortingCycle[0];

    /// <summary>
    /// After the last mode comes the first: in a cycle of four, Star at index 3 gives (3 + 1) % 4 =
    /// 0, which is Type. A mode outside the cycle has index -1 and so also leads to the first.
    /// Custom stays as it is where it is allowed.
    /// </summary>
    public virtual eSorting GetNextSorting(eSorting sorting) => sorting == eSorting.Custom && AllowsCustomSorting
        ? sorting
        : SortingCycle[(Array.IndexOf(SortingCycle, sorting) + 1) % SortingCycle.Length];

    /// <summary>
    /// None isn't in the cycle, so a grid that is left at the field's initial value starts with the
    /// default mode.
    /// </summary>
    public void InitSorting() => SetSorting(IsValidSorting(m_Sorting) ? m_Sorting : GetDefaultSorting(), m_Descending);

    public void NextSortingMethod() => SetSorting(GetNextSorting(m_Sorting), m_Descending);

    public void SetSorting(eSorting sorting, bool descending)
    {
        m_SortButton?.GetTextComponent()?.Localize($"TID_Inventory/Button_By_{sorting}");
        (m_Sorting, m_Descending) = (sorting, descending);
        // Comes last, because the sorting that it sets off reads both fields.
        Refresh();
    }

    public void SetSorting(Comparison<ModData>? comparison)
    {
        // Stored before the mode is set, since that already refreshes the list. With null, all
        // mods count as equal and keep their order.
        m_CustomSortMethod = comparison;
        SetSorting(eSorting.Custom, m_Descending);
    }

    /// <summary>
    /// Descending turns the whole comparison round, tie-breakers included: by level, 5 against 3
    /// compares as positive, becomes negative, and puts 5 first. Among equals in all else, the
    /// newest then leads.
    /// </summary>
    public int InternalSortMethod(ModData x, ModData y) => m_Sorting switch
    {
        eSorting.None => 0,
        eSorting.Custom => m_CustomSortMethod?.Invoke(x, y) ?? 0,
        _ => KeysOf(x).SequenceCompareTo(KeysOf(y)) * (m_Descending ? -1 : 1),
    };

    protected override List<ModData>? SortItems(List<ModData>? before) => before is null || m_Sorting == eSorting.None
        ? before
        : [.. before.Order(Comparer<ModData>.Create(InternalSortMethod))];

    /// <summary>What the mode compares, in order of weight.</summary>
    private long[] KeysOf(ModData mod)
    {
        var (type, rarity, stat) = ((int)mod.GetModType(), (int)mod.GetRarity(), (int)mod.GetMainStat());
        var (level, star, created) = (mod.GetLevel(), mod.GetStar(), mod.CreatedDateTime.Ticks);
        // The first key that differs decides, and the later ones break ties. The guarded cases
        // must stand before the plain ones of the same mode, or they would never be reached. None
        // and Custom don't come here, as InternalSortMethod answers them itself.
        return m_Sorting switch
        {
            eSorting.Type when ShowsClasses => [type, stat, level, created],
            eSorting.Type => [type, rarity, stat, level, star, created],
            eSorting.Rarity => [rarity, type, stat, level, star, created],
            eSorting.Level when ShowsClasses => [level, type, stat, created],
            eSorting.Level => [level, type, rarity, stat, star, created],
            eSorting.Star => [star, rarity, type, stat, level, created],
            _ => throw new UnreachableException($"{m_Sorting} is no value of its kind."),
        };
    }
}
