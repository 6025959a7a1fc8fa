namespace Skycoil.Game.Shop.Bundles;

/// <summary>Cards of a part, as a bundle holds them.</summary>
/// <param name="PartType">A head, or else an augment of any kind.</param>
/// <param name="Id">0 stands for a rare part that is drawn when the bundle is granted.</param>
/// <param name="Amount">The number of cards.</param>
public sealed record SpecialContent(DragonPartType PartType, int Id, int Amount)
{
    public bool IsHead => PartType == DragonPartType.Head;
}
