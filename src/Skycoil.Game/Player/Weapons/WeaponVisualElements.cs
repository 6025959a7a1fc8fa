/*
 * Looks up the sprite and colour for a weapon type or attack colour. Both lookups go through
 * Instance, which asks Resources for the shared object on each read, and report failure by
 * returning false.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Battle;

namespace Skycoil.Game.Player.Weapons;

/// <summary>The icons and colours that stand for weapon types and attack colours.</summary>
public sealed class WeaponVisualElements
{
    public const string ResourceName = "WeaponVisualElements";

    public Dictionary<WeaponType, WeaponTypeData> m_WeaponTypeMapping = [];
    public Dictionary<AttackType, AttackTypeData> m_AttackTypeMapping = [];

    public static WeaponVisualElements? Instance => Resources.Find<WeaponVisualElements>(ResourceName);

    /// <summary>
    /// False when the resource is absent, the type has no entry or the entry is null; data is then
    /// null.
    /// </summary>
    public static bool TryGetWeaponTypeMapping(WeaponType type, [NotNullWhen(true)] out WeaponTypeData? data) =>
        (data = Instance?.m_WeaponTypeMapping.GetValueOrDefault(type)) is not null;

    public static bool TryGetAttackType(AttackType type, [NotNullWhen(true)] out AttackTypeData? data) =>
        (data = Instance?.m_AttackTypeMapping.GetValueOrDefault(type)) is not null;

    public sealed record WeaponTypeData(Sprite Sprite, Color color);

    public sealed record AttackTypeData(Sprite Sprite, Color color);
}
