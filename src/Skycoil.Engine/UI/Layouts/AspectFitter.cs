namespace Skycoil.Engine.UI.Layouts;

/// <summary>Makes its object the largest rectangle of a given shape that fits inside its parent.</summary>
public sealed class AspectFitter : Widget
{
    /// <summary>Width over height.</summary>
    public float AspectRatio = 1f;

    internal override void Arrange()
    {
        var room = Transform.Parent?.SceneObject.GetInParents<Box>()?.Size ?? Screen.Size;
        var height = MathF.Min(room.Y, room.X / AspectRatio);
        Box.FitWidth = Box.FitHeight = false;
        Box.AnchorMin = Box.AnchorMax = Box.Pivot;
        Box.SizeDelta = new(height * AspectRatio, height);
    }
}
