using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Parts;

/// <summary>
/// A part as the data files describe it. Its pictures, guns and texts are found by its family and id.
/// </summary>
public abstract class PartRow
{
    public required int Id;
    public required DragonPartRarity Rarity;

    /// <summary>Models travel along their forward, with their up toward the viewer.</summary>
    internal static Quaternion NoseUp => Quaternion.Facing(Vector3.Up, Vector3.Back);

    /// <summary>"Head", "Body", "Tail" or "Augment".</summary>
    protected abstract string Family { get; }

    public Template ToTemplate() => new($"{Family} {Id}", root =>
    {
        // The spawner gives a part its level before its first step.
        root.Active = false;
        var part = root.Add(Build(root));
        (part.DragonPartId, part.DragonPartRarity) = (Id, Rarity);
        part.DragonPartName = Terms.Get($"Dragon/{Family}{Id}_Name");
        part.DragonPartDescription = Terms.Get($"Dragon/{Family}{Id}_Description");
    });

    /// <summary>Fills the root, and returns the part that is still to be added to it.</summary>
    protected abstract DragonPart Build(SceneObject root);
}
