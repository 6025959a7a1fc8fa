namespace Skycoil.Game.Services.Balances;

/// <summary>Lets a button grant a fixed amount of one currency.</summary>
public sealed class AddCurrency : Component
{
    public required eCurrency m_Currency;
    public int m_AddAmount;

    public void Do() => PlayFabManager.Required.AddCurrency(new CurrencyRecord(m_Currency, m_AddAmount));
}
