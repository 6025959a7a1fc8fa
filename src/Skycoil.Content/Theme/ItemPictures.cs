using Skycoil.Game.ShipViews.Balances;

namespace Skycoil.Content.Theme;

/// <summary>Which sprite stands for each currency and each kind of mod.</summary>
public static class ItemPictures
{
    /// <summary>In the order of <see cref="ModMainStatType"/>.</summary>
    private static readonly string[] MainStats =
    [
        "attack", "attack-percent", "bullet", "missile", "laser",
        "invincible", "collision-dodge", "projectile-dodge", "collision-shield", "projectile-shield",
    ];

    /// <summary>In the order of <see cref="ModType"/>.</summary>
    private static readonly string[] ModTypes = ["sword", "shield", "gift", "heart"];

    /// <summary>A name for <see cref="Widgets.Icon"/>.</summary>
    public static string IconOf(eCurrency currency) => currency switch
    {
        eCurrency.FreeChestKey => "key-1",
        eCurrency.GemChestKey => "key-2",
        eCurrency.UltimateChestKey => "key-3",
        _ => $"{currency}".ToLowerInvariant(),
    };

    public static void Register()
    {
        Resources.Register(CommonVisualElements.AssetName, Build);
        CommonVisualElements.Init();
    }

    private static CommonVisualElements Build()
    {
        var pictures = new CommonVisualElements();
        foreach (var currency in Enum.GetValues<eCurrency>().Where(currency => currency != eCurrency.Invalid))
            pictures.currencyStatMapping[currency] = new(Sprites.Get($"icons/{IconOf(currency)}"));
        foreach (var (stat, name) in MainStats.Index())
        {
            // A mod keeps its picture through all its classes.
            var byClass = Enumerable.Repeat(Sprites.Get($"ships/mod-{name}"), ModData.Classes.Length);
            pictures.modMainStatMapping[(ModMainStatType)stat] = new([.. byClass]);
        }

        foreach (var (type, name) in ModTypes.Index())
            pictures.modTypeMapping[(ModType)type] = new(Sprites.Get($"icons/{name}"));
        return pictures;
    }
}
