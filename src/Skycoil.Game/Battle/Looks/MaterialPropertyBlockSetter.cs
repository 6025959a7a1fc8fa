/*
 * Collects named colour, number, vector and texture overrides in lists and hands them to a set of
 * renderers as one block. Editing a list changes nothing by itself: UpdateMaterialPropertyBlock
 * copies the lists into the block, and Apply gives the block to the listed renderers. UseTexture
 * and FlipTexture edit an entry and then do both.
 */
namespace Skycoil.Game.Battle.Looks;

/// <summary>
/// Overrides properties of some renderers' materials, by the names of <see cref="MaterialOverrides"/>.
/// </summary>
public sealed class MaterialPropertyBlockSetter : Component
{
    public List<ColorProperty> ColorOverrides = [];
    public List<FloatProperty> FloatOverrides = [];
    public List<VectorProperty> VectorOverrides = [];
    public List<TextureProperty> TextureOverrides = [];
    public List<Renderer> Renderers = [];

    /// <summary>When set, <see cref="UpdateRendererList"/> takes only renderers with a material of this name.</summary>
    public string MaterialName = "";

    /// <summary>
    /// One block serves all the listed renderers.
    /// </summary>
    private readonly MaterialOverrides _block = new();

    public void UpdateMaterialPropertyBlock()
    {
        // Starting from an empty block lets an override that was taken off its list disappear.
        _block.Clear();
        foreach (var color in ColorOverrides)
            _block.Set(color.Name, color.Value);
        foreach (var vector in VectorOverrides)
            _block.Set(vector.Name, vector.Value);
        foreach (var number in FloatOverrides)
            _block.Set(number.Name, number.Value);
        foreach (var texture in TextureOverrides)
        {
            // A texture entry without a value sets nothing in the block.
            if (texture.Value is not null)
                _block.Set(texture.Name, texture.Value);
        }
    }

    public void Apply() => Hand(_block);

    public void Unapply() => Hand(null);

    public void UpdateMaterialPropertyBlockAndApply()
    {
        UpdateMaterialPropertyBlock();
        Apply();
    }

    /// <summary>
    /// A renderer that drops off the list keeps the overrides it was given, since Unapply reaches
    /// only listed ones. Call Unapply first if they should go.
    /// </summary>
    public void UpdateRendererList()
    {
        Renderers.Clear();
        SceneObject.CollectInChildren(Renderers);
        if (MaterialName != "")
            Renderers.RemoveAll(renderer => renderer.Material.Name != MaterialName);
    }

    public void UseTexture(Sprite? texture)
    {
        FindOrAppend(TextureOverrides, new() { Name = MaterialOverrides.Picture }).Value = texture;
        UpdateMaterialPropertyBlockAndApply();
    }

    /// <summary>Mirrors the picture, or mirrors it back.</summary>
    public void FlipTexture()
    {
        // The horizontal tiling goes from 1 to -1 and back to 1, keeping its size.
        TilingOverride(MaterialOverrides.PictureTiling).Value.X *= -1;
        UpdateMaterialPropertyBlockAndApply();
    }

    /// <summary>
    /// Without a tiling override the answer is false.
    /// </summary>
    public bool IsTextureFlipped() =>
        VectorOverrides.Find(vector => vector.Name == MaterialOverrides.PictureTiling) is { Value.X: < 0 };

    /// <summary>The override of that name, which starts as one whole, unshifted picture.</summary>
    internal VectorProperty TilingOverride(string name) =>
        FindOrAppend(VectorOverrides, new() { Name = name, Value = new(1, 1, 0, 0) });

    /// <summary>
    /// Returns the first entry of that name and discards the fresh one, or adds the fresh one when
    /// there is none.
    /// </summary>
    private static T FindOrAppend<T>(List<T> overrides, T fresh) where T : NamedProperty
    {
        if (overrides.Find(known => known.Name == fresh.Name) is { } found)
            return found;

        overrides.Add(fresh);
        return fresh;
    }

    private void Hand(MaterialOverrides? block)
    {
        foreach (var renderer in Renderers)
            renderer.Overrides = block;
    }

    /// <summary>
    /// The entries are classes, so a caller that changes the Value of a found entry changes the one
    /// in the list.
    /// </summary>
    public abstract class NamedProperty
    {
        public required string Name;
    }

    public sealed class ColorProperty : NamedProperty
    {
        public Color Value;
    }

    public sealed class FloatProperty : NamedProperty
    {
        public float Value;
    }

    public sealed class VectorProperty : NamedProperty
    {
        public Vector4 Value;
    }

    public sealed class TextureProperty : NamedProperty
    {
        public Sprite? Value;
    }
}
