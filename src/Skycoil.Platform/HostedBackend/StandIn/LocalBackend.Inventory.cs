/*
 * Serves the catalogue and changes the items and currency balances of the logged-in player. Each
 * change works on a fresh copy of the account, which Change stores only if the work ends without a
 * refusal. Items are looked up by instance id through Account.Item, which refuses an unknown one,
 * and both currency calls meet in Book.
 */
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend.StandIn;

public sealed partial class LocalBackend
{
    public void GetCatalog(Handlers<IReadOnlyList<CatalogEntry>> answer) => Read(playerId: null, answer, _ => Catalog);

    /// <summary>
    /// Every listed currency appears, with 0 if the account has none of it; a balance whose code is
    /// no longer listed is left out.
    /// </summary>
    public void GetInventory(Handlers<InventoryReply> answer) => Read(playerId: null, answer, account =>
        new(account.Items, CurrencyCodes.ToDictionary(code => code, account.Balances.GetValueOrDefault)));

    public void GrantItem(
        string catalogVersion,
        string playerId,
        string itemId,
        IReadOnlyDictionary<string, string>? customData,
        Handlers<IReadOnlyList<ItemInstance>> answer) => Change(playerId, answer, account =>
    {
        // An unknown id is answered with an empty list, not an error.
        if (Catalog.FirstOrDefault(entry => entry.ItemId == itemId) is not { } kind)
            return [];

        account.Items.Add(new(_store.NewId(), kind.ItemClass, itemId, Now, kind.Uses, customData?.ToDictionary() ?? []));
        return account.Items[^1..];
    });

    public void UpdateItemData(ItemDataChange change, Handlers<Done> answer) => Change(change.PlayerId, answer, account =>
        Edit(account.Item(change.ItemInstanceId).CustomData, change.Data, change.KeysToRemove));

    public void RevokeItem(string playerId, string itemInstanceId, Handlers<Done> answer) =>
        Change(playerId, answer, account => { account.Items.Remove(account.Item(itemInstanceId)); });

    public void ConsumeItem(string itemInstanceId, int count, Handlers<int> answer) =>
        Change(playerId: null, answer, account =>
        {
            var item = account.Item(itemInstanceId);
            // An item without a number of uses fails the pattern, so it can't be consumed at all.
            if (item.RemainingUses is not { } uses || count < 1 || count > uses)
                throw new Refusal("The item cannot be used that often.");

            // With 3 uses, a count of 2 leaves 1 and replies 1, while a count of 3 removes the
            // item and replies 0.
            if (count == uses)
                account.Items.Remove(item);
            else
                account.Items[account.Items.IndexOf(item)] = item with { RemainingUses = uses - count };
            return uses - count;
        });

    public void AddCurrency(string code, int amount, Handlers<BalanceReply> answer) =>
        Change(playerId: null, answer, account => Book(account, code, Positive(amount)));

    public void SubtractCurrency(string code, int amount, Handlers<BalanceReply> answer) =>
        Change(playerId: null, answer, account => Book(account, code, -Positive(amount)));

    /// <summary>
    /// Keeps the sign in the hands of the two callers, so a negative amount can't turn an addition
    /// into a subtraction.
    /// </summary>
    private static int Positive(int amount) => amount > 0 ? amount : throw new Refusal("The amount must be positive.");

    private BalanceReply Book(Account account, string code, int change)
    {
        if (!CurrencyCodes.Contains(code))
            throw new Refusal($"There is no currency \"{code}\".");

        // The sum is taken as a long, so that 2147483647 + 1 is refused instead of wrapping to a
        // negative balance; 5 - 8 gives -3 and is refused too.
        account.Balances[code] = ((long)account.Balances.GetValueOrDefault(code) + change) switch
        {
            < 0 => throw new Refusal("The balance is too low."),
            > int.MaxValue => throw new Refusal("The balance would be too high."),
            var balance => (int)balance,
        };
        return new(code, account.Balances[code], change);
    }
}
