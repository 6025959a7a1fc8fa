namespace Z3R;

/// <summary>The backend's catalogue, as it is authored.</summary>
public sealed class PlayFabCatalog
{
    public string CatalogVersion = "";
    public List<CatalogItemData> Catalog = [];
}
