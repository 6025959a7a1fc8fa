using VUJ;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>Names the chest's rarity, and shows the one border that stands for it.</summary>
public sealed class ChestSubViewRarity : ChestSubView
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
        if (m_RarityText is not null && m_RarityText.text != $"{data.Rarity}")
            m_RarityText.text = $"{data.Rarity}";
        if (m_LastRarity == (int)data.Rarity)
            return;

        m_LastRarity = (int)data.Rarity;
        if (m_RarityBorder.Length == 0)
            m_RarityBorder = [m_CommonBorder, m_RareBorder, m_EpicBorder, m_LegendaryBorder];
        foreach (var (rarity, border) in m_RarityBorder.Index())
            border?.SceneObject.Active = rarity == m_LastRarity;
    }
}
