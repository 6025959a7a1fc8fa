namespace Skycoil.Game.Dragon.Hangar.Companions;

public sealed class DragonEquipmentGirlMapping
{
    /// <summary>The companions by head id, so the first is empty.</summary>
    public Template?[] GirlTemplates = [];
}
