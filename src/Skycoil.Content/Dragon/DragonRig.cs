using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Dragon.Parts;
using Skycoil.Game;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Spawning;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Content.Dragon;

/// <summary>
/// The dragon's root, which steers, collects and takes the hits, and the spawner that puts it on the field.
/// </summary>
public static class DragonRig
{
    /// <summary>
    /// Quick enough to feel tied to the pointer. Every link has the same, or the chain would stretch.
    /// </summary>
    internal const float SmoothSpeed = 24f;

    /// <summary>Well inside the skull, so that a near miss is a miss.</summary>
    private const float HitRadius = 0.075f;

    private const float CollectRadius = 0.5f;

    private static readonly Vector3 Start = new(0f, -1.4f, 0f);

    public static Template Dragon { get; } = new("Dragon", root =>
    {
        root.Layer = Layers.Player;
        root.With(new Body { IsKinematic = true }, new SphereCollider { Radius = HitRadius }, new ChainLossSound());
        root.Add(new BoxBoundsHolder { Bounds = new(Vector3.Zero, new(0.34f, 0f, 0.44f)) });
        var collector = root.Child("Collector").With(new Collector(), new Body { IsKinematic = true });
        collector.Add(new SphereCollider { Radius = CollectRadius, IsTrigger = true });
        collector.Layer = Layers.Collector;
        root.Add(new ChargeRing { Line = AddLine(root, "Charge", width: 0.09f, inWorld: false) });

        // Stages supply 12 to 26 bodies, and a sorted chain would need 40 to grow to ten.
        root.Add(new DragonController
        {
            SortedInsert = false,
            MovementController = root.Add(new MovementController { AutoInit = true, SmoothSpeed = SmoothSpeed }),
            ShipMovementController = root.Add(new ShipMovementController()),
            DragonPartSpawner = root.Add(DragonParts.Spawner()),
            PathDistance = 0.31f,
            Trail = AddLine(root, "Trail", width: 0.3f, inWorld: true),

            // A hand on a mouse draws wobbly loops; these fill the gauge with about three seconds of them.
            Tightness = new(135f, 162f),
            Roundness = 35f,
            Speed = new(0f, 3f),
            Sustain = 0.2f,
            GainPercentagePerSeconds = 36f,
            LosePercentagePerSeconds = 12f,
        });
    });

    /// <summary>A battle scene needs one.</summary>
    public static SceneObject Spawner()
    {
        var spawner = new SceneObject("Dragon spawner").With(new DragonSpawner { ShipTemplate = Dragon, ShipId = 1 });
        spawner.Transform.SetPose(Start, PartRow.NoseUp);
        return spawner;
    }

    private static LineRenderer AddLine(SceneObject root, string name, float width, bool inWorld) =>
        root.Child(name).Add(new LineRenderer
        {
            Sprite = Sprites.Get("battle/trail"),
            Width = width,
            Colors = HitEffects.Gold,
            UseWorldSpace = inWorld,
            Material = Material.Additive,
            SortingOrder = inWorld ? DragonOrder.Underneath : DragonOrder.Above,
            Enabled = false,
        });
}
