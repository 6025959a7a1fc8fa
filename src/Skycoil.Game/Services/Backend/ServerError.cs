namespace Skycoil.Game.Services.Backend;

/// <summary>Carries the text of a backend's failure.</summary>
public sealed class ServerError : Signal<string>;
