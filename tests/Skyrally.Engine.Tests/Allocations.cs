namespace Skyrally.Engine.Tests;

/// <summary>Counts what the test's own thread allocates.</summary>
internal static class Allocations
{
    /// <summary>
    /// This thread's count of allocated bytes, read on a compacted heap. On a heap that earlier tests have left full of
    /// gaps, the count can rise by up to a few kilobytes, less than one allocation block, over a stretch that allocates
    /// nothing; from a compacted heap it rises only with what the stretch allocates.
    /// </summary>
    public static long CountSoFar()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
