namespace Skycoil.Engine.Behaviours;

/// <summary>A task made of others, which it cuts short when it ends.</summary>
public abstract class Branch(params TreeTask[] children) : TreeTask
{
    protected TreeTask[] Children => children;

    internal override void Awaken(BehaviorTree tree)
    {
        base.Awaken(tree);
        foreach (var child in children)
            child.Awaken(tree);
    }

    protected override void OnEnd()
    {
        foreach (var child in children)
            child.Stop();
    }
}
