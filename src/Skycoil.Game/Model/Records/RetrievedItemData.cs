namespace Skycoil.Game.Model.Records;

/// <summary>What a backend's reply says of one item.</summary>
public readonly record struct RetrievedItemData(
    string ItemInstanceId,
    string ItemClass,
    string ItemId,
    DateTime? CreatedDateTime = null,
    int? RemainingUses = null,
    CurrencyRecord? Price = null);
