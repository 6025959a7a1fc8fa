namespace Skycoil.Game.ShipViews;

/// <summary>The four borders of a rarity part, made empty under it, one for each rarity, for its looks to fill.</summary>
internal static class RarityBorders
{
    private static readonly string[] Names = ["Common", "Rare", "Epic", "Legendary"];

    public static Transform[] Generate(Transform part) => [.. Names.Select(name => Under(part, name))];

    private static Transform Under(Transform part, string name)
    {
        var border = new SceneObject(name).Transform;
        border.SetParent(part, keepWorldPose: false);
        return border;
    }
}
