namespace Skycoil.Game.ShipViews.Mods;

/// <summary>Lists the sub-stats that the mod had when the card was bound to it.</summary>
public sealed class ModSubViewSubStat : ModSubView
{
    public required Template m_SubStatTemplate;
    public required Transform m_SubStatParent;
    public string m_PoolName = "";

    private SubStatLines m_SubStateTokens => field ??= new(m_PoolName, m_SubStatTemplate, m_SubStatParent);

    public override void AddListener() => m_SubStateTokens.Add(data);

    public override void RemoveListener() => m_SubStateTokens.Clear();

    protected override void InternalUpdateView() { }
}
