namespace Strelvora.Desktop;

/// <summary>
/// Collects the youngest objects once a few megabytes of them have been made. Left to itself, the collector lets them take
/// twenty megabytes or more before it looks at them, and keeps that memory for the rest of the run, although a drive makes
/// well under a megabyte a second and keeps hardly any of it. Such a collection takes about a millisecond.
/// </summary>
sealed class YoungGarbage
{
    const long Budget = 4 << 20;

    long madeBefore;
    int collectionsSeen = -1;

    /// <summary>Best called when the game's thread has nothing else to do, such as while the rasteriser draws a frame.</summary>
    public void CollectIfDue()
    {
        long made = GC.GetTotalAllocatedBytes();
        // The collector may have been through them since, of its own accord.
        if (GC.CollectionCount(0) != collectionsSeen) (madeBefore, collectionsSeen) = (made, GC.CollectionCount(0));
        if (made - madeBefore < Budget) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (madeBefore, collectionsSeen) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
    }
}
