using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Shares a long chain out evenly among as few rows as it needs, so that its rows end within a part of each other
/// rather than a full row above a stub. It must sit above the display, since parents hear of a change first.
/// </summary>
internal sealed class EvenChainRows : Component
{
    public required DragonUIIndicatorController Display;

    /// <summary>As many parts as a row has room for.</summary>
    public required int MostPerRow;

    /// <summary>Head, bodies and tail.</summary>
    public static int PerRow(int parts, int mostPerRow)
    {
        var rows = Math.Max(1, (parts + mostPerRow - 1) / mostPerRow);
        return rows == 1 ? mostPerRow : (parts + rows - 1) / rows;
    }

    protected override void OnCreated() => DragonController.DragonChanged += Share;

    protected override void OnDestroyed() => DragonController.DragonChanged -= Share;

    private void Share(DragonHead head, IReadOnlyList<DragonBody> bodies, DragonTail? tail) =>
        Display.BodyPartCountPerRow = PerRow(1 + bodies.Count + (tail is null ? 0 : 1), MostPerRow);
}
