using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Shop;

/// <summary>What the shops, the hangar and the battle all need.</summary>
public static partial class QOZUtility
{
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
}
