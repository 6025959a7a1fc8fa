namespace Skycoil.Running;

/// <summary>A desktop gives no notice of low memory, but each garbage collection measures the load.</summary>
internal sealed class MemoryWatch
{
    private int _collections;
    private bool _isShort;

    /// <summary>True once for each shortage.</summary>
    public bool HasRunShort()
    {
        // Reading the measurement allocates, so it is read only when there is a new one.
        if (GC.CollectionCount(0) == _collections)
            return false;

        _collections = GC.CollectionCount(0);
        var (wasShort, memory) = (_isShort, GC.GetGCMemoryInfo());
        _isShort = memory.MemoryLoadBytes >= memory.HighMemoryLoadThresholdBytes;
        return _isShort && !wasShort;
    }
}
