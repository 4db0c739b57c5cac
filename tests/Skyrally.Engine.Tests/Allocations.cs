namespace Skyrally.Engine.Tests;

/// <summary>Counts what the test's own thread allocates.</summary>
internal static class Allocations
{
    /// <summary>
    /// This thread's count of allocated bytes, read once the heap has been compacted. Once other tests have run in the
    /// process, the count can otherwise rise by a few kilobytes, less than one allocation block, over a stretch that
    /// allocates nothing; after a compacting collection it rises only with what the stretch allocates.
    /// </summary>
    public static long CountSoFar()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
