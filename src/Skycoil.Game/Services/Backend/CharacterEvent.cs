/*
 * Gives signals that carry a CharacterBase a type of their own.
 */
namespace Skycoil.Game.Services.Backend;

public sealed class CharacterEvent : Signal<CharacterBase>;
