namespace Skycoil.Game.Model.Currencies;

/// <summary>
/// Sums for balances, stocks and counts. At the ends of an int they stop, where plain addition would wrap round to the
/// other end and turn the largest balance into a debt.
/// </summary>
public static class Saturating
{
    /// <param name="change">Signed; a long, so that the negation of any int amount fits.</param>
    public static int Add(int value, long change) => int.CreateSaturating(value + change);

    /// <summary>
    /// A total of stored values, which a damaged save or an imported code can make as large as it likes. The terms are
    /// longs, so that a term such as twice a level is whole before it is added.
    /// </summary>
    public static int Sum<T>(IEnumerable<T> items, Func<T, long> term)
    {
        var total = 0L;
        foreach (var item in items)
            total = long.CreateSaturating((Int128)total + term(item));
        return int.CreateSaturating(total);
    }
}
