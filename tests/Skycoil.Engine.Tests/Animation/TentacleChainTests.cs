/*
 * Lets a chain of four links reach for a target and measures where its tip comes to rest.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Tests.Animation;

public sealed class TentacleChainTests : EngineTest
{
    /// <summary>
    /// The links add up to 1. The first target lies at just that distance, the second at 0.5, so
    /// the chain must bend, and the third is out of reach: the tip stops at 1.5 times the length.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)]
    [InlineData(-0.3f, -0.4f, -0.3f, -0.4f)]
    [InlineData(0f, 9f, 0f, 1.5f)]
    public void The_tip_reaches_its_target_or_as_far_as_it_can_stretch(float x, float z, float tipX, float tipZ)
    {
        var root = new SceneObject("Tentacle");
        var chain = root.Add(new TentacleChain
        {
            Links = [.. Enumerable.Range(0, 4).Select(_ => (root.Child("Link").Transform, 0.25f))],
            Target = root.Child("Target", new(x, 0f, z)).Transform,
            RestCurl = 90f,
        });
        Scenes.Active.Add(root);

        (chain.Reaches, chain.Waves) = (true, false);
        // Time for the tip to settle.
        Seconds(3);
        Assert.InRange(Vector3.Distance(chain.Tip, new(tipX, 0f, tipZ)), 0f, 0.01f);
    }
}
