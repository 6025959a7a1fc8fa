/*
 * Checks that MovementController reaches its target place and angle, both with a physics body and
 * without one. Positions are fractions of the field, while the scene object's transform is in
 * world units.
 */
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Tests.Battle.Enemies;

namespace Skycoil.Game.Tests.Battle.Field;

public sealed class MovementControllerTests : FieldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_keeps_to_its_speed_limit_and_turns_the_short_way(bool hasBody)
    {
        var flier = new SceneObject("Flier");
        flier.Transform.Rotation = FacingDown;
        if (hasBody)
            flier.Add(new Body { IsKinematic = true });
        var mover = flier.Add(new MovementController { AutoInit = true, MaxSpeed = 1 });
        Scenes.Active.Add(flier);

        mover.Teleport(0.5f, 0.5f);
        mover.SnapTo(170);
        mover.GoVertical(1);
        // From 170 to -170 the short way is 20 degrees forward through 180, not 340 back.
        mover.RotateTo(-170);
        Seconds(1);
        Assert.InRange(mover.Position.Y, 0.7f, 1f);

        Seconds(4);
        Assert.True(mover.IsStopped(0.001f) && mover.IsStoppedRotation(0.1f));
        // The top edge is half a field above the origin, 5 × 0.57735 = 2.887.
        Assert.Equal(2.887, flier.Transform.Position.Y, tolerance: 0.01);
        // The mover's angle counts on past 180, whereas the heading measured in the world reads
        // -170.
        Assert.Equal(190, mover.Angle, tolerance: 0.1);
        Assert.Equal(-170, Vector3.Down.SignedAngleTo(flier.Transform.Forward, Vector3.Back), tolerance: 0.1);
    }
}
