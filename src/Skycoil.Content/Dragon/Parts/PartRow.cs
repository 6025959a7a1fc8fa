using Skycoil.Content.Data;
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

    /// <summary>Where the texts of every part belong.</summary>
    private const string TextFile = "assets/text/dragon.json";

    /// <summary>"Head", "Body", "Tail" or "Augment".</summary>
    protected abstract string Family { get; }

    /// <param name="file">Where the row is written, to name it when something that it names is missing.</param>
    /// <remarks>
    /// A part without its texts would show its terms in their place, so it is refused like one without its picture,
    /// each missing text and the picture told at once.
    /// </remarks>
    public Template ToTemplate(string file) => new($"{Family} {Id}", root =>
    {
        // The spawner gives a part its level before its first step.
        root.Active = false;
        var (nameTerm, descriptionTerm) = ($"Dragon/{Family}{Id}_Name", $"Dragon/{Family}{Id}_Description");
        List<Exception> untold =
        [
            .. new[] { nameTerm, descriptionTerm }
                .Where(term => !Terms.Has(term))
                .Select(term => DataFiles.Error(file, $"Id {Id}", $"there is no text \"{term}\" in {TextFile}")),
        ];

        DragonPart part;
        try
        {
            part = root.Add(BuildNamed(root, file));
        }
        catch (InvalidDataException unbuilt) when (untold.Count > 0)
        {
            throw new AggregateException([unbuilt, .. untold]);
        }

        if (untold.Count > 0)
            throw new AggregateException(untold);

        (part.DragonPartId, part.DragonPartRarity) = (Id, Rarity);
        part.DragonPartName = Terms.Get(nameTerm);
        part.DragonPartDescription = Terms.Get(descriptionTerm);
    });

    private DragonPart BuildNamed(SceneObject root, string file)
    {
        try
        {
            return Build(root);
        }
        catch (MissingSpriteException missing)
        {
            throw DataFiles.Error(file, $"Id {Id}", MissingDrawing.Say(missing.Name));
        }
        catch (KeyNotFoundException missing)
        {
            // Rows go by their id in the file; several of them may share a type.
            throw DataFiles.Error(file, $"Id {Id}", missing.Message);
        }
    }

    /// <summary>Fills the root, and returns the part that is still to be added to it.</summary>
    protected abstract DragonPart Build(SceneObject root);
}
