namespace Skycoil.Game.Dragon.Parts;

/// <summary>The three colours of body: red, green and yellow.</summary>
public enum DragonBodyType
{
    Body1,
    Body2,
    Body3,
}
