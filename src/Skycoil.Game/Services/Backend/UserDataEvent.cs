namespace Skycoil.Game.Services.Backend;

/// <summary>Carries a key and its JSON text, which is null for a cleared key.</summary>
public sealed class UserDataEvent : Signal<string, string?>;
