namespace Skycoil.Content.Battle.Looks;

/// <summary>Lays pictures flat on the play field.</summary>
internal static class FieldDrawing
{
    /// <summary>Turns a direction anticlockwise within the field.</summary>
    public static Vector3 Turned(this Vector3 direction, float degrees) =>
        degrees == 0 ? direction : Quaternion.Around(Vector3.Forward, degrees) * direction;

    /// <summary>With its pivot on the position, and its top toward a direction of length 1.</summary>
    public static void AddFacing(
        this DrawList list, Sprite sprite, Vector3 position, Vector3 top, Vector2 size, Color color)
    {
        var right = new Vector3(top.Y, -top.X, 0);
        list.Add(sprite, Quad.Around(position, right * size.X, top * size.Y, sprite.Pivot), color);
    }

    /// <summary>As added light, upright and square.</summary>
    public static void AddGlow(this DrawList list, Sprite sprite, Vector3 position, float width, Color color)
    {
        var blend = list.Material.Blend;
        list.Material.Blend = Blend.Additive;
        list.AddFacing(sprite, position, Vector3.Up, new(width), color);
        list.Material.Blend = blend;
    }
}
