using System.Text;

namespace Skycoil.Game.Kit.Utilities;

/// <summary>Marks that somebody is busy with a thing. Not a thread lock: any number of owners may hold it.</summary>
/// <param name="strict">Whether a double lock or a stranger's release throws, rather than being logged.</param>
public sealed class HashLock<T>(bool strict) where T : notnull
{
    private readonly bool m_Strict = strict;
    private readonly HashSet<T> m_LockOwners = [];

    /// <summary>The first owner has joined.</summary>
    public event Action? Locked;

    /// <summary>The last owner has left.</summary>
    public event Action? Released;

    public bool IsLocked => m_LockOwners.Count > 0;

    public int LockedCount => m_LockOwners.Count;

    public bool IsLockedBy(T owner) => m_LockOwners.Contains(owner);

    public LockScope AquireLock(T caller)
    {
        if (!m_LockOwners.Add(caller))
            ReportMisuse($"requesting double lock from {caller}");
        else if (LockedCount == 1)
            Locked?.Invoke();
        return new LockScope(this, caller);
    }

    public void ReleaseLock(T caller)
    {
        if (!m_LockOwners.Remove(caller))
            ReportMisuse($"trying to release the non-exist lock from {caller}");
        else if (!IsLocked)
            Released?.Invoke();
    }

    /// <summary>Drops every owner. Listeners of <see cref="Released"/> still see the lock held.</summary>
    public void Clear()
    {
        if (IsLocked)
            Released?.Invoke();
        m_LockOwners.Clear();
    }

    public override string ToString() =>
        $"[{GetType().Name} : {(IsLocked ? "Locked" : "Unlock")}, count = {LockedCount}]";

    /// <param name="detail">Adds a line for each owner.</param>
    public string ToString(bool detail)
    {
        if (!detail)
            return ToString();

        var text = new StringBuilder().AppendLine(ToString());
        foreach (var owner in m_LockOwners)
            text.AppendLine($"- {owner.GetType().Name}");
        return text.ToString();
    }

    private void ReportMisuse(string message)
    {
        if (m_Strict)
            throw new InvalidOperationException(message);
        Log.Info(message);
    }

    /// <summary>Releases its owner the first time it is disposed.</summary>
    public class LockScope(HashLock<T> hashLock, T caller) : IDisposable
    {
        private bool disposedValue;

        public HashLock<T> HashLock { get; } = hashLock;

        public T Caller { get; } = caller;

        public void Dispose() => Dispose(disposing: true);

        protected virtual void Dispose(bool disposing)
        {
            if (disposedValue)
                return;

            if (disposing)
                HashLock.ReleaseLock(Caller);
            disposedValue = true;
        }
    }
}
