/*
 * Checks the ledger's verdicts on saves cut off in mid-write, by comparing the entries from before
 * with those found on the disk. A null verdict means that the change is whole or absent; otherwise
 * the verdict is a text.
 */
using Skycoil.Playtesting.Soak;

namespace Skycoil.Journeys.Host;

public sealed class LedgerTests
{
    /// <summary>
    /// A price and its goods must change together: coin 100 to 70 passes with a new upgrade and
    /// fails without one, as does an upgrade or a gain in coin that nothing paid for.
    /// </summary>
    [Theory]
    [InlineData("coin 100, upgrade H/1/0/5", "coin 100, upgrade H/1/0/5", true)]
    [InlineData("coin 100, upgrade H/1/0/5", "coin 70, upgrade H/1/1/4", true)]
    [InlineData("gem 300, coin 100", "gem 0, coin 400", true)]
    [InlineData("gem 300", "gem 0, dragon H/5/1/2", true)]
    [InlineData("coin 100, upgrade H/1/0/5", "coin 70, upgrade H/1/0/5", false)]
    [InlineData("coin 100, upgrade H/1/0/5", "coin 100, upgrade H/1/1/4", false)]
    [InlineData("gem 300, coin 100", "gem 300, coin 400", false)]
    public void A_cut_off_purchase_is_whole_or_absent_on_the_disk(string before, string after, bool whole) =>
        Assert.Equal(whole, Ledger.HalfPurchase(Entries(before), Entries(after)) is null);

    [Fact]
    public void A_cut_off_import_is_all_or_nothing()
    {
        // Null stands for a key that the disk lacks, so the old state matches with no dragon
        // entry.
        var before = new Dictionary<string, string?> { ["coin"] = "5", ["gem"] = "1", ["dragon"] = null };
        var code = new Dictionary<string, string?> { ["coin"] = "9", ["gem"] = "2", ["dragon"] = "H/5/1/2" };

        Assert.Null(Ledger.HalfImport(before, code, Disk(("coin", "5"), ("gem", "1"))));
        Assert.Null(Ledger.HalfImport(before, code, Disk(("coin", "9"), ("gem", "2"), ("dragon", "H/5/1/2"))));
        Assert.Contains("gem is 1", Ledger.HalfImport(before, code, Disk(("coin", "9"), ("gem", "1"))));
    }

    private static Dictionary<string, string> Disk(params (string Key, string Value)[] entries) =>
        entries.ToDictionary(entry => entry.Key, entry => entry.Value);

    /// <summary>
    /// Currencies get the save's key prefix: "coin 100" becomes eCurrency.coin with the value 100.
    /// </summary>
    private static Dictionary<string, string> Entries(string text) => text.Split(", ")
        .Select(entry => entry.Split(' '))
        .ToDictionary(entry => entry[0] is "upgrade" or "dragon" ? entry[0] : $"eCurrency.{entry[0]}", entry => entry[1]);
}
