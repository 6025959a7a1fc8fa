namespace Skycoil.Game.Battle.Looks;

/// <summary>Dresses renderers in one of several materials, such as the look of an enemy's weakness.</summary>
public sealed class MaterialChanger : Component
{
    public Renderer[] Renderers = [];
    public Material[] Materials = [];

    /// <summary>The slot to replace. A renderer has slot 0 only, and is left alone by any other.</summary>
    public int MaterialIndex;

    /// <summary>An index into <see cref="Materials"/>.</summary>
    public int Which;

    public bool ChangeWhenEnabled;

    public void UseMaterial()
    {
        foreach (var renderer in Renderers)
        {
            if (renderer.IsAlive && MaterialIndex == 0)
                renderer.Material = Materials[Which];
        }
    }

    protected override void OnEnabled()
    {
        if (ChangeWhenEnabled)
            UseMaterial();
    }
}
