using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop.Currencies;

namespace Skycoil.Game.Shop;

/// <summary>What the shops, the hangar and the battle all need.</summary>
public static class QOZUtility
{
    /// <summary>Opens the popup that sells the cost's currency, if there is one.</summary>
    public static void JumpToCurrencyShop(CurrencyRecord cost)
    {
        CurrencyPopup? popup = cost.type switch
        {
            eCurrency.Energy => BuyEnergyPopup.Instance,
            eCurrency.Gem => BuyGemPopup.Instance,
            eCurrency.Coin => BuyCoinPopup.Instance,
            _ => null,
        };
        popup?.Show();
    }

    /// <summary>The part is that of the template's prototype: read it, but copy its template to use it.</summary>
    public static bool TryGetDragonPart<T>(
        PlayerWeaponMapping? mapping, int dragonPartId, [NotNullWhen(true)] out T? dragonPart)
        where T : class, IDragonPart
    {
        dragonPart = mapping?.WeaponTemplates
            .Select(template => template.Get<T>())
            .FirstOrDefault(part => part?.GetDragonPartId() == dragonPartId);
        return dragonPart is not null;
    }

    /// <summary>The real parts of some mappings, in order.</summary>
    public static IEnumerable<IDragonPart> PartsOf(params IEnumerable<PlayerWeaponMapping?> mappings) => mappings
        .SelectMany(mapping => mapping?.WeaponTemplates ?? [])
        .Select(template => template.Get<IDragonPart>())
        .OfType<IDragonPart>()
        .Where(part => part.GetDragonPartId() > 0);

    /// <summary>A list of the caller's own for every rarity, also for those that no part has.</summary>
    public static Dictionary<DragonPartRarity, List<IDragonPart>> ByRarity(this IEnumerable<IDragonPart> parts)
    {
        var lookup = parts.ToLookup(part => part.GetDragonPartRarity());
        return Enum.GetValues<DragonPartRarity>().ToDictionary(rarity => rarity, rarity => lookup[rarity].ToList());
    }
}
