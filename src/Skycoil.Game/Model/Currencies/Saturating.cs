namespace Skycoil.Game.Model.Currencies;

/// <summary>
/// Sums for balances, stocks and counts. At the ends of an int they stop, where plain addition would wrap round to the
/// other end and turn the largest balance into a debt.
/// </summary>
public static class Saturating
{
    /// <param name="change">Signed; a long, so that the negation of any int amount fits.</param>
    public static int Add(int value, long change) => int.CreateSaturating(value + change);
}
