namespace Skycoil.Game.Model.Records;

/// <summary>What a backend's reply says of one character. A null leaves the record's value as it is.</summary>
public readonly record struct RetrievedCharacterData(string? CharacterId, string? CharacterType, string? CharacterName);
