/*
 * Gives signals that carry a DateTime a type of their own.
 */
namespace Skycoil.Game.Services.Backend;

public sealed class DateTimeEvent : Signal<DateTime>;
