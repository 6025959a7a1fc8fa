namespace Skycoil.Game.ShipViews.Chests;

/// <summary>Dresses a chest's model in the material of a rarity.</summary>
public sealed class ChestMaterialMapping : Component
{
    public ChestRarity m_ChestRarity;

    /// <summary>When left empty, every renderer on this object or below it.</summary>
    public Renderer[] m_Renderers = [];

    public required GoMaterial m_Materials;

    public void SetRarity(ChestRarity rarity)
    {
        m_ChestRarity = rarity;
        Material[] byRarity = [m_Materials.Common, m_Materials.Rare, m_Materials.Epic, m_Materials.Legendary];
        foreach (var renderer in Enum.IsDefined(rarity) ? m_Renderers : [])
            renderer.Material = byRarity[(int)rarity];
    }

    protected override void OnAuthored()
    {
        if (m_Renderers.Length == 0)
            m_Renderers = [.. SceneObject.GetAllInChildren<Renderer>(includeInactive: true)];
    }

    protected override void OnEnabled() => SetRarity(m_ChestRarity);

    public sealed record GoMaterial(Material Common, Material Rare, Material Epic, Material Legendary);
}
