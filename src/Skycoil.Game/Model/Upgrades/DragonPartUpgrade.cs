namespace Skycoil.Game.Model.Upgrades;

/// <summary>
/// How far one part is upgraded, and how many spare copies the player holds. Entries of the same part are equal
/// whatever their numbers, so adding one to a set never replaces another.
/// </summary>
/// <param name="Type">The part's letter, which the three kinds of body share, as do the three kinds of augment.</param>
public sealed record DragonPartUpgrade(char Type, int Id, int Upgrade = 0, int Stock = 0)
{
    /// <summary>Reads "letter/id/upgrade/stock".</summary>
    public DragonPartUpgrade(ReadOnlySpan<char> item) : this(item[0], item[2..]) { }

    private DragonPartUpgrade(char type, ReadOnlySpan<char> numbers)
        : this(type, RecordText.TakeNumber(ref numbers), RecordText.TakeNumber(ref numbers), RecordText.Number(numbers))
    {
    }

    public bool IsUnlocked => Upgrade + Stock > 0;

    public DragonPartUpgrade AddStock(int amount) => this with { Stock = Saturating.Add(Stock, amount) };

    public bool Equals(DragonPartUpgrade? other) => other is not null && Type == other.Type && Id == other.Id;

    public override int GetHashCode() => HashCode.Combine(Type, Id);

    public override string ToString() => $"{Type}/{Id}/{Upgrade}/{Stock}";
}
