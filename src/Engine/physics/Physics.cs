namespace Engine;

/// <summary>The physics world: steps bodies and raises trigger and collision events.</summary>
public static class Physics
{
    /// <summary>One physics step of <paramref name="dt"/> seconds, then its trigger events.</summary>
    internal static void Step(float dt) { }

    internal static void Reset() { }
}
