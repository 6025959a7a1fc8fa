namespace Skycoil.Game.Player.Weapons;

/// <summary>The templates of a ship's weapons by id, or the list of the dragon's part templates.</summary>
public sealed class PlayerWeaponMapping
{
    /// <summary>For messages.</summary>
    public string Name = nameof(PlayerWeaponMapping);

    public Template[] WeaponTemplates = [];

    /// <summary>Ids count from 1; one outside the list names nothing.</summary>
    public Template? Find(int weaponId) => WeaponTemplates.ElementAtOrDefault(weaponId - 1);

    public override string ToString() => Name;
}
