/*
 * Gives the signal that carries a mod a name of its own.
 */
namespace Skycoil.Game.ShipViews.Crafting;

public sealed class ModDataEvent : Signal<ModData>;
