namespace Skycoil.Game.Screens;

/// <summary>The four borders of a rarity part, made empty under it, one for each rarity, for its looks to fill.</summary>
internal static class RarityBorders
{
    public static (Transform Common, Transform Rare, Transform Epic, Transform Legendary) Generate(Transform part) =>
        (Under(part, "Common"), Under(part, "Rare"), Under(part, "Epic"), Under(part, "Legendary"));

    private static Transform Under(Transform part, string name)
    {
        var border = new SceneObject(name).Transform;
        border.SetParent(part, keepWorldPose: false);
        return border;
    }
}
