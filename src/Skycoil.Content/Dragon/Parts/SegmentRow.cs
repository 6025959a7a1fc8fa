/*
 * Gives a dragon segment the equipment that bodies and tails have in common. A subclass makes the
 * segment with its physics parts, using the two Add helpers, and passes it through Fit, which ties
 * it to its look and adds its movement to the root.
 */
using Skycoil.Content.Dragon.Looks;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>What bodies and tails share. Their roots are never turned; only their looks are.</summary>
public abstract class SegmentRow : PartRow
{
    protected static Body AddBody(SceneObject root) => root.Add(new Body { IsKinematic = true });

    protected static SphereCollider AddCollider(SceneObject root, float radius) =>
        root.Add(new SphereCollider { Radius = radius });

    /// <summary>
    /// The segment's Rigidbody must be set before this call, since the Floater takes it from there.
    /// The segment is returned without being added to the root.
    /// </summary>
    private protected static T Fit<T>(SceneObject root, T segment, LinkLook look) where T : DragonSegment
    {
        // Turns the look alone, so the root's own rotation stays untouched.
        look.Transform.LocalRotation = NoseUp;
        look.SceneObject.Add(new SegmentPose { Segment = segment });
        segment.Model = look.SceneObject;
        segment.InvincibleBlinkEffect = look.AddBlink(root);
        segment.DeathEffectParticle = DragonEffects.SegmentDeath(root);
        segment.MovementController =
            root.Add(new MovementController { AutoInit = true, SmoothSpeed = DragonRig.SmoothSpeed });
        segment.Floater = root.Add(new Floater
        {
            Rigidbody = segment.Rigidbody,
            FloatSpeed = 0.7f,
            AttractedToMagnet = true,
            HomingDuration = 0.22f,
        });
        return segment;
    }
}
