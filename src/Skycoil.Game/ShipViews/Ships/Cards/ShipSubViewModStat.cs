using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Ships.Cards;

/// <summary>Lists the sub-stats of the mods that the ship carried when the card was bound to it.</summary>
public sealed class ShipSubViewModStat : ShipSubView
{
    public required Template m_SubStatTemplate;
    public required Transform m_SubStatParent;
    public string m_PoolName = "";

    private SubStatLines m_SubStateTokens => field ??= new(m_PoolName, m_SubStatTemplate, m_SubStatParent);

    public override void AddListener()
    {
        foreach (var mod in data.ModSlots.Select(slot => slot.Data).OfType<ModData>())
            m_SubStateTokens.Add(mod);
    }

    public override void RemoveListener() => m_SubStateTokens.Clear();

    protected override void InternalUpdateView() { }
}
