namespace Skycoil.Engine.Drawing;

/// <summary>Draws one upright line of text in the world, centred on the object however that is turned.</summary>
public sealed class TextRenderer : Renderer
{
    public string Text = "";

    /// <summary>Its measures are pixels, like a sprite's.</summary>
    public TextStyle Style = new(Font.ExtraBold, 40f, Color.White, OutlineWidth: 4f, Color.Black);

    protected internal override void Draw(DrawList list)
    {
        Transform.GetDrawnPose(out var position, out _);
        list.Transform = Matrix4x4.CreateScale(MathF.Abs(Transform.WorldScale.X) / Sprite.PixelsPerUnit)
            * Matrix4x4.CreateTranslation(position);
        list.AddText(Text, new Vector2(Style.Font.Measure(Text, Style.Size), Font.CapHeight(Style.Size)) / -2, Style);
    }
}
