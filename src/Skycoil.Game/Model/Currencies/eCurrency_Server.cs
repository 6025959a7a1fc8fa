namespace Skycoil.Game.Model.Currencies;

/// <summary>The hosted backend's code for the <see cref="eCurrency"/> of the same number.</summary>
public enum eCurrency_Server
{
    Invalid,
    CO,
    GE,
    EN,
    TK,
    ST,
    GK,
    UK,
    FK,
}
