namespace Skycoil.Game.Dragon.Hangar.Companions;

/// <summary>What each companion says on one occasion.</summary>
public sealed class DragonEquipmentGirlDialog
{
    /// <summary>By language code.</summary>
    public Dictionary<string, TextArray> Mapping = [];

    public sealed class TextArray
    {
        /// <summary>By head id, so the first is empty.</summary>
        public string[] Texts = [];
    }
}
