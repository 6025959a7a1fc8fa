namespace Skycoil.Game.Dragon.Augments;

public enum DragonAugmentType
{
    /// <summary>Shoots whenever the dragon does.</summary>
    AugmentWeapon,

    /// <summary>Has a button: it runs for a while, then cools down.</summary>
    AugmentActive,

    AugmentDefensive,
}
