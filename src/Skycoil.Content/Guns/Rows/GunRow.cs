using System.Text.Json.Serialization;
using Skycoil.Content.Checks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>A gun as the data files describe it. Its "Kind" comes first, and picks the recipe.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(BulletsRow), "Bullets")]
[JsonDerivedType(typeof(SwarmRow), "Swarm")]
[JsonDerivedType(typeof(BoomerangsRow), "Boomerangs")]
[JsonDerivedType(typeof(BeamsRow), "Beams")]
[JsonDerivedType(typeof(MirrorBeamsRow), "MirrorBeams")]
[JsonDerivedType(typeof(PulseRow), "Pulse")]
[JsonDerivedType(typeof(LightningRow), "Lightning")]
[JsonDerivedType(typeof(TurretsRow), "Turrets")]
[JsonDerivedType(typeof(GroupRow), "Group")]
public abstract class GunRow
{
    /// <summary>World units from the muzzle: x to the right, y ahead.</summary>
    public Vector2 Offset;

    /// <summary>Degrees to the right.</summary>
    public float Turn;

    /// <summary>As a member of a group.</summary>
    public int UnlockLevel;

    /// <summary>Puts the gun on this very object.</summary>
    public abstract WeaponBase Build(SceneObject gun);

    /// <param name="entry">Where faults are reported.</param>
    /// <param name="firesOnce">It is fired in single shots, which nothing ever stops.</param>
    public abstract void Check(EntryCheck entry, bool firesOnce);

    /// <summary>Puts the gun on a new child, at its offset and turn.</summary>
    public WeaponBase AddBelow(SceneObject mount) => Build(Placed(mount, "Gun", Offset, Turn));

    protected static SceneObject Placed(SceneObject parent, string name, Vector2 offset, float turn)
    {
        var child = parent.Child(name, offset.WithZ());
        child.Transform.LocalRotation = Quaternion.Around(Vector3.Back, turn);
        return child;
    }
}
