namespace Skycoil.Game.Services.Backend;

/// <summary>Carries the new balance and the signed change.</summary>
public sealed class ModifyCurrencyEvent : Signal<CurrencyRecord, int>;
