namespace Engine;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal abstract class ValueMath<T>
{
    public abstract T Add(T a, T b);
    public abstract T Subtract(T a, T b);
    /// <summary><paramref name="from"/> plus <paramref name="k"/> times <paramref name="change"/>.</summary>
    public abstract T Interpolate(T from, T change, float k);
}

internal sealed class FloatMath : ValueMath<float>
{
    public static readonly FloatMath Instance = new();
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float a, float b) => a - b;
    public override float Interpolate(float from, float change, float k) => from + change * k;
}

/// <summary>Whole numbers round to the nearest step, so a count-up shows every value on its way.</summary>
internal sealed class IntMath : ValueMath<int>
{
    public static readonly IntMath Instance = new();
    public override int Add(int a, int b) => a + b;
    public override int Subtract(int a, int b) => a - b;
    public override int Interpolate(int from, int change, float k) => from + (int)MathF.Round(change * k, MidpointRounding.AwayFromZero);
}

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public static readonly Vector2Math Instance = new();
    public override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public override Vector2 Interpolate(Vector2 from, Vector2 change, float k) => from + change * k;
}

internal sealed class Vector3Math : ValueMath<Vector3>
{
    public static readonly Vector3Math Instance = new();
    public override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public override Vector3 Interpolate(Vector3 from, Vector3 change, float k) => from + change * k;
}

internal sealed class ColorMath : ValueMath<Color>
{
    public static readonly ColorMath Instance = new();
    public override Color Add(Color a, Color b) => a + b;
    public override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public override Color Interpolate(Color from, Color change, float k) => from + change * k;
}
