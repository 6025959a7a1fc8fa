/*
 * Looks up the texts by the names of the mod's main stat and type, and the pictures in the shared
 * visual mappings. Every target is optional, so a card may show just some of them.
 */
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.ShipViews.Balances;
using VUJ;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>What a mod is and what it does, in words and pictures.</summary>
public sealed class ModSubViewMainStat : ModSubView
{
    public Image? m_ModTypeImage;
    public UITextComponent? m_ModType;
    public Image? m_MainStatImage;
    public UITextComponent? m_ModMainStat;
    public UITextComponent? m_DisplayName;
    public UITextComponent? m_Description;

    protected override void InternalUpdateView()
    {
        var (stat, type, pictures) = (data.GetMainStat(), data.GetModType(), CommonVisualElements.Instance);
        m_DisplayName?.Localize($"TID_ModDetails/Name/{stat}");
        m_Description?.Localize($"TID_ModDetails/Des/{stat}");
        // An empty or missing sprite list leaves the image as it was. With classes on and three
        // sprites, milestone level 1 picks the second, and level 5 falls back to the last.
        if (pictures.modMainStatMapping.GetValueOrDefault(stat)?.sprites is [.., var last] sprites)
            m_MainStatImage?.Sprite = ShowsClasses ? sprites.ElementAtOrDefault(data.GetMilestoneLevel()) ?? last : last;
        m_ModMainStat?.Localize($"TID_ModDetails/MainStat/Des/{stat}", ("STAT_VALUE", $"{data.GetMainStatValue():F1}"));
        if (pictures.modTypeMapping.TryGetValue(type, out var look))
            m_ModTypeImage?.Sprite = look.sprite;
        m_ModType?.Localize($"TID_ModDetails/Type/{type}");
    }
}
