using System.Runtime;

namespace Engine.Tests;

/// <summary>Measures what a stretch of work allocates on the test's own thread, after warming it up. While code is
/// still being compiled, on this thread (first calls, loops swapped onto optimised code mid-run) or in the background
/// (hot methods recompiled optimised, then swapped in under the running thread), the runtime's own bookkeeping can
/// allocate on this thread; under load that work comes late and lands inside a measured stretch. A collection started
/// by another thread mid-stretch disturbs the count too. So a stretch during which anything was compiled, or a
/// collection ran, is measured again: the bytes returned are those of a stretch that ran only the code under test, and
/// any allocation of its own shows in every stretch.</summary>
public static class AllocationProbe
{
    private const int WarmUps = 3, Tries = 20;

    /// <summary>Bytes <paramref name="stretch"/> allocated on this thread, once warm.</summary>
    public static long BytesOf(Action stretch)
    {
        for (int i = 0; i < WarmUps; i++) stretch();
        long bytes = 0;
        for (int i = 0; i < Tries; i++)
        {
            long compiled = JitInfo.GetCompiledMethodCount(currentThread: false);
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (JitInfo.GetCompiledMethodCount(currentThread: false) == compiled && GC.CollectionCount(0) == collections) return bytes;
        }
        return bytes;
    }
}
