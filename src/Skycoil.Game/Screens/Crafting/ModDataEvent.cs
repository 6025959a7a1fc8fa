/*
 * Gives the signal that carries a ModData its own named type.
 */
namespace Skycoil.Game.Screens.Crafting;

public sealed class ModDataEvent : Signal<ModData>;
