namespace Skycoil.Game.Dragon.Hangar.Views;

public sealed class DragonEquipmentModelMapping
{
    /// <summary>By head id, so the first is empty.</summary>
    public Template?[] ModelTemplates = [];
}
