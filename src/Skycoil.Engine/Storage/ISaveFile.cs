namespace Skycoil.Engine.Storage;

/// <summary>Where <see cref="Settings"/> are kept between runs. A value is an int, a float or a string.</summary>
public interface ISaveFile
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Stores all of the changes or none of them. A null deletes its key.</summary>
    bool TryCommit(IReadOnlyDictionary<string, object?> changes);

    /// <summary>
    /// As <see cref="TryCommit(IReadOnlyDictionary{string, object?})"/>; when durable, true only once the disk holds
    /// the changes and every earlier commit, so that a power cut can't take them back. A file that keeps nothing on a
    /// disk has nothing more to do.
    /// </summary>
    bool TryCommit(IReadOnlyDictionary<string, object?> changes, bool durable) => TryCommit(changes);

    /// <summary>Whether the last commit failed only because another program held the save.</summary>
    bool IsBusy => false;

    /// <summary>
    /// Whether the last commit failed for want of writing the file itself, as one that is read-only or on a full disk,
    /// which waiting does not mend.
    /// </summary>
    bool CannotBeWritten => false;
}
