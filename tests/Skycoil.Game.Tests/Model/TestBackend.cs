using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Skycoil.Game.Tests.Model;

/// <summary>Keeps everything in memory, answers a frame later, and refuses the operations that it is told to.</summary>
public sealed class TestBackend : PlayFabManager
{
    private readonly Dictionary<eCurrency, int> _balances = [];
    private int _lastId;

    /// <summary>By the operation's name.</summary>
    public HashSet<string> Refused { get; } = [];

    public List<ItemBase> Items { get; } = [];

    /// <summary>Whether a refused call is refused for want of writing the account where it is kept.</summary>
    public bool Unwritable { get; set; }

    public List<CharacterBase> Characters { get; } = [];

    public Dictionary<string, string?> UploadedUserData { get; private set; } = [];

    public T Holding<T>(T item) where T : ItemBase
    {
        item.UpdateFromDataSource(new($"item{++_lastId}", "", item.ItemId), item.GetCustomData());
        Items.Add(item);
        return item;
    }

    /// <summary>What a login does with the record of a change that the last session left.</summary>
    public Task SettleAsync() => SettleLeftChangeAsync();

    public void Give(eCurrency type, int amount)
    {
        _balances[type] = GetCurrency(type) + amount;
        EVENT_ModifyUserVirtualCurrencySuccess.Raise(new(type, GetCurrency(type)), amount);
    }

    public override bool CannotStore => Unwritable;

    public override int GetCurrency(eCurrency type) => _balances.GetValueOrDefault(type);

    /// <summary>Like the hosted backend, never takes a balance past the top.</summary>
    public override async Task<bool> AddCurrencyAsync(eCurrency type, int amount) =>
        (long)GetCurrency(type) + amount <= int.MaxValue && await Answer(() => Give(type, amount));

    public override Task<bool> SubtractCurrencyAsync(eCurrency type, int amount) => Answer(() => Give(type, -amount));

    public override Task<bool> UpdateUserDataAsync() => Answer(() => UploadedUserData = new(m_UserData.Data));

    public override List<T> GetItems<T>() => [.. Items.OfType<T>()];

    public override bool TryGetItem<T>(string instanceId, [NotNullWhen(true)] out T? item) where T : class =>
        (item = Items.Find(held => held.ItemInstanceId == instanceId) as T) is not null;

    public override Task<bool> CreateItemAsync(ItemBase item) => Answer(() => Holding(item));

    public override Task<bool> UpdateItemAsync(ItemBase item) => Answer(() => { });

    public override Task<bool> DeleteItemAsync(ItemBase item) => Answer(() => Items.Remove(item));

    public override Task<bool> ConsumeItemAsync(ItemBase item, int count) => Answer(() => Items.Remove(item));

    public override Task<bool> CreateCharacterAsync(CharacterBase item) => Answer(() =>
    {
        item.UpdateFromDataSource(new($"ship{++_lastId}", item.CharacterType, null), item.GetCustomData());
        Characters.Add(item);
    });

    public override Task<bool> UpdateCharacterAsync(CharacterBase item) => Answer(() => { });

    public override Task<bool> DeleteCharacterAsync(CharacterBase item) => Answer(() => Characters.Remove(item));

    private async Task<bool> Answer(Action change, [CallerMemberName] string operation = "")
    {
        await Wait.Frame;
        if (Refused.Contains(operation))
            return false;

        change();
        return true;
    }
}
