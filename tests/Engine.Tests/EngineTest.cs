using Engine;

namespace Engine.Tests;

/// <summary>Base of engine tests: every test starts from an empty world at time zero.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly ScriptedInput input = new();

    protected EngineTest()
    {
        Frame.ResetAll();
        Frame.strict = true;
        Input.source = input;
    }

    public virtual void Dispose() => Frame.ResetAll();

    /// <summary>Builds objects as one batch, the way a scene builder does.</summary>
    protected static void Build(Action build) => World.Batch(build);

    /// <summary>The fewest bytes any of three runs of <paramref name="round"/> allocated. The runtime itself may
    /// allocate now and then while it recompiles hot code; an allocation of the code under test shows every round.</summary>
    protected static long LeastAllocated(Action round)
    {
        long least = long.MaxValue;
        for (int r = 0; r < 3 && least > 0; r++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            round();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
