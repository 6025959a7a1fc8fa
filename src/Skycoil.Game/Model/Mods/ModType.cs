namespace Skycoil.Game.Model.Mods;

/// <summary>The family of slots that a mod fits.</summary>
public enum ModType
{
    Attacker,
    Shield,
    Support,
    Pet,
}
