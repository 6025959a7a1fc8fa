/*
 * Gives signals that carry an ItemBase a type of their own.
 */
namespace Skycoil.Game.Services.Backend;

public sealed class InventoryEvent : Signal<ItemBase>;
