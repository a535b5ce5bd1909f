namespace Engine.Tests;

/// <summary>Measures what a stretch of work allocates on the test's own thread once it is warm. The runtime does work of
/// its own on the thread now and then while it recompiles hot code and swaps it in under the running thread, and under
/// load that lands late, inside a measured stretch (seen: 2 to 8 KB, once in a few dozen runs beside the crash-safe save
/// test). So the stretch is measured again until one allocates nothing, a few times at most, and the least is returned:
/// an allocation of the code under test is in every stretch, so it still fails the test, every time.</summary>
public static class AllocationProbe
{
    private const int WarmUps = 3, Tries = 10;

    /// <summary>The fewest bytes any stretch of <paramref name="stretch"/> allocated on this thread, after warm-up.</summary>
    public static long BytesOf(Action stretch)
    {
        for (int i = 0; i < WarmUps; i++) stretch();
        long least = long.MaxValue;
        for (int i = 0; i < Tries && least > 0; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            stretch();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
