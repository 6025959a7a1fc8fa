namespace Skycoil.Game.Kit.Pooling;

/// <summary>What a pool keeps about one copy, for the copy's whole life.</summary>
internal sealed class TimedSceneObject
{
    public TimedSceneObject(SceneObject copy, TokenCache owner)
    {
        sceneObject = copy;
        cache = owner;
        authoredScale = copy.Transform.LocalScale;
        handle = new(this);
    }

    public SceneObject sceneObject { get; }

    public TokenCache cache { get; }

    public Template template => cache.template;

    public Vector3 authoredScale { get; }

    public LinkedListNode<TimedSceneObject> handle { get; }

    /// <summary>Game time since the scene load at the latest spawn; 0 while inactive.</summary>
    public double time { get; set; }
}
