namespace Skycoil.Game.Model.Dragons;

/// <summary>Several names share a number, so <c>ToString</c> may give any of them: don't show it to the player.</summary>
public enum DragonPartType
{
    Head = 0,
    Body = 1,
    Body1 = Body,
    Body2 = 2,
    Body3 = 3,
    BodyEnd = Body3,
    Tail = 4,
    Augment = 5,
    AugmentWeapon = Augment,
    AugmentDefensive = 6,
    AugmentActive = 7,
    AugmentEnd = AugmentActive,
}
