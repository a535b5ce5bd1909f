namespace YearsTogether;

/// <summary>Body proportions of a figure, in the units of a 1.8-tall man before the overall scale.</summary>
internal readonly record struct Physique(
    float Scale,
    float HeadSize,
    float ShoulderHalf,
    float HipHalf,
    float ChestWidth,
    float WaistWidth,
    float LimbWidth,
    float Cadence)
{
    /// <summary>A grown man, about 1.8 tall.</summary>
    public static readonly Physique Man = new(1f, 0.37f, 0.225f, 0.1f, 0.42f, 0.34f, 1f, 1f);

    /// <summary>A grown woman, a little shorter and slimmer.</summary>
    public static readonly Physique Woman = new(0.95f, 0.37f, 0.19f, 0.095f, 0.35f, 0.33f, 0.88f, 1f);

    /// <summary>A small child: short, with a big head and quick steps.</summary>
    public static readonly Physique Child = new(0.58f, 0.5f, 0.2f, 0.1f, 0.4f, 0.36f, 1.15f, 1.45f);
}
