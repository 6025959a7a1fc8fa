namespace Skycoil.Engine.Tests.Objects;

/// <summary>The base of tests about the order of steps.</summary>
public abstract class TracedTest : EngineTest
{
    protected List<string> Trace { get; } = [];

    /// <summary>A dormant object with a <see cref="Probe"/>.</summary>
    protected SceneObject Probed(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Probe(Trace)).Holding(children);

    /// <summary>Puts the object into the scene and plays a frame, leaving no trace of either.</summary>
    protected SceneObject Running(SceneObject root)
    {
        Scenes.Active.Add(root);
        Frames();
        Trace.Clear();
        return root;
    }

    protected static void During(SceneObject probed, string step, Action action) =>
        probed.Require<Probe>().On[step] = action;

    /// <summary>Checks what has happened since the last check.</summary>
    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Trace));
        Trace.Clear();
    }
}
