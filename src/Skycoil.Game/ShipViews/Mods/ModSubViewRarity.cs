using Skycoil.Game.Kit.Widgets;
using VUJ;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Names the mod's rarity or class, and shows the one border that stands for it.</summary>
public sealed class ModSubViewRarity : ModSubView
{
    public UITextComponent? m_RarityText;
    public Transform? m_CommonBorder;
    public Transform? m_RareBorder;
    public Transform? m_EpicBorder;
    public Transform? m_LegendaryBorder;

    /// <summary>By rarity. When left empty, the four named borders.</summary>
    public Transform?[] m_RarityBorder = [];

    private int m_LastRarity = -1;

    /// <summary>
    /// Makes the four named borders: empty objects under this part, named after the rarities. Gives them, the commonest
    /// first, for the looks to fill.
    /// </summary>
    public Transform[] GenerateBorders()
    {
        Transform[] borders = RarityBorders.Generate(Transform);
        (m_CommonBorder, m_RareBorder, m_EpicBorder, m_LegendaryBorder) = (borders[0], borders[1], borders[2], borders[3]);
        return borders;
    }

    protected override void InternalUpdateView()
    {
        var rarity = ShowsClasses ? (ModData.ModRarity)data.GetMilestoneLevel() : data.GetRarity();
        m_RarityText?.Localize($"TID_ModDetails/Rarity/{rarity}");
        if (m_LastRarity == (int)rarity)
            return;

        m_LastRarity = (int)rarity;
        if (m_RarityBorder.Length == 0)
            m_RarityBorder = [m_CommonBorder, m_RareBorder, m_EpicBorder, m_LegendaryBorder];
        foreach (var (index, border) in m_RarityBorder.Index())
            border?.SceneObject.Active = index == m_LastRarity;
    }
}
