namespace Skycoil.Game.Model.Ships;

public sealed class ShipModSlotData(ModType modType)
{
    public ModType ModType => modType;

    /// <summary>The mod in the slot, if any.</summary>
    public ModData? Data { get; internal set; }
}
