namespace Skycoil.Game.Model.Records;

/// <summary>Stores characters. Each operation yields whether the backend did it.</summary>
public interface ICharacterDataSource
{
    Task<bool> CreateCharacterAsync(CharacterBase item);

    Task<bool> UpdateCharacterAsync(CharacterBase item);

    Task<bool> DeleteCharacterAsync(CharacterBase item);
}
