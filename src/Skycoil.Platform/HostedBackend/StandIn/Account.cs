using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>One player, as the stand-in stores them.</summary>
internal sealed class Account
{
    public required string Id { get; init; }

    /// <summary>The device, custom id or provider's account that logs in as this player.</summary>
    public string? Link { get; init; }

    public string? UserName { get; init; }

    public string? Email { get; init; }

    /// <summary>The name of the provider's account, as the player gave it when they first signed in with it.</summary>
    public string? ProviderName { get; init; }

    public PasswordHash? Password { get; init; }

    public Dictionary<string, string> UserData { get; init; } = [];

    public Dictionary<string, int> Balances { get; init; } = [];

    public List<ItemInstance> Items { get; init; } = [];

    public List<Character> Characters { get; init; } = [];

    public LoginReply ToReply() => new(Id, UserName, Email) { DisplayName = UserName ?? ProviderName };

    public ItemInstance Item(string id) =>
        Items.Find(item => item.ItemInstanceId == id) ?? throw new Refusal("The item was not found.");

    public Character CharacterOf(string id) =>
        Characters.Find(owned => owned.Entry.CharacterId == id) ?? throw new Refusal("The character was not found.");

    internal sealed record Character(CharacterEntry Entry, Dictionary<string, string> Data);
}
