/*
 * Holds the fields of one catalogue entry and has no behaviour; texts, tags and the consumable
 * part start out empty, not null, so a new entry can be read at once.
 */
namespace Z3R;

/// <summary>One entry of a <see cref="PlayFabCatalog"/>.</summary>
public sealed class CatalogItemData
{
    public string ItemId = "";
    public string ItemClass = "";
    public string CatalogVersion = "";
    public string DisplayName = "";
    public string Description = "";
    public List<string> Tags = [];
    public string CustomData = "";
    public ConsumableData Consumable = new();
    public bool CanBecomeCharacter;
    public bool IsStackable;
    public bool IsTradable;
    public string ItemImageUrl = "";
    public bool IsLimitedEdition;
    public int InitialLimitedEditionCount;
}
