namespace Skycoil.Game.Battle.Looks;

/// <summary>Scrolls an object's pictures to one of several rows.</summary>
public sealed class OffsetChanger : Component
{
    /// <summary>When left empty, one is added for all the object's renderers.</summary>
    public MaterialPropertyBlockSetter? MaterialPropertyBlockSetter;

    public float[] YOffsets = [];

    /// <summary>An index into <see cref="YOffsets"/>.</summary>
    public int Which;

    public bool ChangeWhenEnabled;

    public void ApplyOffset()
    {
        if (MaterialPropertyBlockSetter is null)
        {
            MaterialPropertyBlockSetter = SceneObject.Add<MaterialPropertyBlockSetter>();
            MaterialPropertyBlockSetter.UpdateRendererList();
        }

        MaterialPropertyBlockSetter.TilingOverride(MaterialOverrides.TilingOffset).Value.W = YOffsets[Which];
        MaterialPropertyBlockSetter.UpdateMaterialPropertyBlockAndApply();
    }

    protected override void OnEnabled()
    {
        if (ChangeWhenEnabled)
            ApplyOffset();
    }
}
