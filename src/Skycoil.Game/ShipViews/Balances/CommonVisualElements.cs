/*
 * Keeps one shared set of tables from currencies and mod kinds to their sprites. The set starts
 * empty and Init replaces it whole with the loaded asset, so a lookup made before Init finds no
 * picture.
 */
namespace Skycoil.Game.ShipViews.Balances;

/// <summary>The pictures of currencies and mods.</summary>
public sealed class CommonVisualElements
{
    public const string AssetName = "CommonVisualElements";

    public Dictionary<eCurrency, CurrencyStatData> currencyStatMapping = [];
    public Dictionary<ModMainStatType, ModMainStatData> modMainStatMapping = [];
    public Dictionary<ModType, ModTypeData> modTypeMapping = [];

    public static CommonVisualElements Instance { get; private set; } = new();

    public static void Init() => Instance = Resources.Load<CommonVisualElements>(AssetName);

    public sealed record CurrencyStatData(Sprite sprite);

    public sealed record ModMainStatData(Sprite[] sprites);

    public sealed record ModTypeData(Sprite sprite);
}
