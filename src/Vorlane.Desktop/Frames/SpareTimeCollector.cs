namespace Vorlane.Desktop;

/// <summary>
/// Collects the young generation in the time that is left over between frames, once enough new objects have piled up.
/// The collector left to itself waits for several times as many, which stay resident, and then stops whatever frame is
/// being made; collected here, the new objects of a screen change are looked at while the game has nothing else to do.
/// </summary>
internal sealed class SpareTimeCollector
{
    /// <summary>How many bytes of new objects are let pile up before a collection in spare time.</summary>
    private const long Allowance = 4 << 20;

    /// <summary>A collection of the young generation takes a few milliseconds at most; with less time left it waits.</summary>
    private static readonly TimeSpan Needed = TimeSpan.FromMilliseconds(8);

    private long _allocatedAtLast = GC.GetTotalAllocatedBytes();
    private int _collectionsAtLast = GC.CollectionCount(0);

    /// <summary>Collects if it is due and there is time for it before the next frame.</summary>
    public void CollectIfDue(TimeSpan spare)
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != _collectionsAtLast)
        {
            // The collector got there first: count from its collection.
            (_collectionsAtLast, _allocatedAtLast) = (GC.CollectionCount(0), allocated);
            return;
        }

        if (spare < Needed || allocated - _allocatedAtLast < Allowance)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collectionsAtLast, _allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
