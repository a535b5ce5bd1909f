namespace Engine;

/// <summary>The tween runner.</summary>
public static class Tweens
{
    internal static void Update(float dt) { }
    internal static void Reset() { }
}
