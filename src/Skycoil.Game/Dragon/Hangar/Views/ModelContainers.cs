namespace Skycoil.Game.Dragon.Hangar.Views;

internal static class ModelContainers
{
    /// <summary>The old children go at once, so that a search of the container finds only the new copy.</summary>
    public static SceneObject? ReplaceChildren(this Transform container, Template? template)
    {
        while (container.Children is [.., var last])
            last.SceneObject.DestroyNow();
        return template?.Copy(container);
    }
}
