/*
 * Fills one text with the localized description of a sub-stat, found by the stat's name, with its
 * value to one decimal.
 */
using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>One line of a list of sub-stats.</summary>
public sealed class ModSubStatView : Component
{
    public UITextComponent? m_SubState;

    public void Init(ModSubStatType stat, float value) =>
        m_SubState?.Localize($"TID_ModDetails/SubStat/Des/{stat}", ("STAT_VALUE", $"{value:F1}"));
}
