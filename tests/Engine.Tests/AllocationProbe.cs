using System.Runtime;

namespace Engine.Tests;

/// <summary>Measures what a stretch of work allocates on the test's own thread, after warming it up. The runtime
/// compiles code on the calling thread too (first calls, and loops it swaps onto optimised code mid-run), and those
/// compilations can allocate; under load they come late and land inside a measured stretch. So a stretch during which
/// this thread compiled anything is measured again: the bytes returned are those of a stretch that ran only the code
/// under test, and any allocation of its own shows in every stretch.</summary>
public static class AllocationProbe
{
    private const int WarmUps = 3, Tries = 10;

    /// <summary>Bytes <paramref name="stretch"/> allocated on this thread, once warm.</summary>
    public static long BytesOf(Action stretch)
    {
        for (int i = 0; i < WarmUps; i++) stretch();
        long bytes = 0;
        for (int i = 0; i < Tries; i++)
        {
            long compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (JitInfo.GetCompiledMethodCount(currentThread: true) == compiled) return bytes;
        }
        return bytes;
    }
}
