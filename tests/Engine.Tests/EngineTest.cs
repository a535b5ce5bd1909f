using Engine;

namespace Engine.Tests;

/// <summary>Base of engine tests: every test starts from an empty world at time zero.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly ScriptedInput Input = new();

    protected EngineTest()
    {
        Frame.ResetAll();
        Frame.Strict = true;
        Engine.Input.Source = Input;
    }

    public virtual void Dispose() => Frame.ResetAll();

    /// <summary>Builds objects as one batch, the way a scene builder does.</summary>
    protected static void Build(Action build) => World.Batch(build);
}
