namespace Skycoil.Engine.Objects;

/// <summary>What has been asked to be destroyed at the frame's end.</summary>
internal static class Graveyard
{
    private static readonly Queue<IDestructible> Doomed = [];

    public static void Add(IDestructible doomed) => Doomed.Enqueue(doomed);

    public static void Empty()
    {
        while (Doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)doomed).DestroyNow();
        }
    }
}
