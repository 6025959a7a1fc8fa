namespace Skycoil.Content.Theme;

/// <summary>Shows the label on its object only while a list has no active entry.</summary>
public sealed class EmptyNotice : Component
{
    public required Transform List;

    protected override void OnLateFrame()
    {
        var empty = true;
        foreach (var entry in List.Children)
            empty &= !entry.SceneObject.Active;
        SceneObject.Require<Label>().Enabled = empty;
    }
}
