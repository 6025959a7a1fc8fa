namespace Skycoil.Engine.Behaviours;

/// <summary>Tries its child once a frame until it succeeds.</summary>
public sealed class Until(TreeTask child) : Branch(child)
{
    protected override Outcome OnTick() => Children[0].Tick() == Outcome.Success ? Outcome.Success : Outcome.Running;
}
