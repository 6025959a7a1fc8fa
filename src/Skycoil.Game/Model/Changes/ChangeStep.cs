using System.Text.Json.Serialization;

namespace Skycoil.Game.Model.Changes;

/// <summary>
/// One backend call of a change that takes several. Whether it was carried out is read off what the player owns, not
/// off a note of our own, since a process may die between the call's landing and any note that it had landed.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Step")]
[JsonDerivedType(typeof(BalanceStep), "Balance")]
[JsonDerivedType(typeof(ItemGoneStep), "Gone")]
[JsonDerivedType(typeof(ModStateStep), "Mod")]
[JsonDerivedType(typeof(ItemsGrantedStep), "Granted")]
[JsonDerivedType(typeof(ShipOwnedStep), "Ship")]
[JsonDerivedType(typeof(UserDataStep), "UserData")]
public abstract record ChangeStep
{
    /// <returns>Null where what the player owns fits neither before nor after, so that nothing can safely be done.</returns>
    public abstract bool? IsDone(PlayFabManager backend);

    public abstract Task<bool> DoAsync(PlayFabManager backend);

    /// <summary>
    /// Whether the backend could ever take the step from what the player owned when it was described. A change with a
    /// step that it never could is refused before its first call, and settling leaves such a step as it stands.
    /// </summary>
    public virtual bool CanEverBeDone() => true;

    /// <summary>Whether the stored form holds everything the step reads, as one written by hand may not.</summary>
    public virtual bool IsWhole => true;

    /// <summary>Only steps that come before a change's deciding step are ever undone.</summary>
    public virtual Task<bool> UndoAsync(PlayFabManager backend) =>
        throw new InvalidOperationException($"{GetType().Name} cannot be undone.");

    /// <summary>Whether two stored forms of an item are the same.</summary>
    protected static bool SameData(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);
}
