namespace VUJ;

/// <summary>A label, as the game's screens hold it. Without one it reads as null and ignores writes.</summary>
public sealed class UITextComponent : Component
{
    /// <summary>The object that carries the label, when that isn't this one.</summary>
    public SceneObject? TextSceneObject;

    public Label? Text => field ??= (TextSceneObject ?? SceneObject).Get<Label>();

    public string? text
    {
        get => Text?.Text;
        set => Text?.Text = value ?? "";
    }

    public Graphic? GetGraphic() => Text;
}
