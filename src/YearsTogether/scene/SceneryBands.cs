namespace YearsTogether;

/// <summary>The world's looks along the game: five levels of each, in order, then round again, so that a player
/// moving on sees the meadow give way to autumn, the seaside, the city and a night walk.</summary>
public static class SceneryBands
{
    /// <summary>Levels in one band.</summary>
    public const int LevelsPerBand = 5;

    public static readonly SceneryBand Meadow = new("meadow",
        Color.Hex("9ED8FF"), Color.Hex("5C6178"), Color.Hex("FFF1DC"), 0.8f,
        Palette.Grass, Palette.GrassFar, Palette.Road, Palette.Kerb, Palette.RoadPaint,
        Palette.Bark, Palette.Leaves, Palette.LeavesLight, Palette.Pine, Palette.Blossom,
        new[] { Palette.Rose, Palette.Sun, Palette.Cream, Palette.Plum }, SceneryBand.LandmarkKind.None);

    public static readonly SceneryBand Autumn = new("autumn",
        Color.Hex("F7CFA0"), Color.Hex("6A5A62"), Color.Hex("FFD9A8"), 0.85f,
        Color.Hex("C9B45A"), Color.Hex("B39E4C"), Color.Hex("E9CDA6"), Color.Hex("FFF4E6"), Color.Hex("FFF4E6"),
        Color.Hex("7A4A2E"), Color.Hex("E8772E"), Color.Hex("F4A93B"), Color.Hex("5E7D3A"), Color.Hex("D9442E"),
        new[] { Color.Hex("FF8C2E"), Color.Hex("FFC93C"), Color.Hex("B8322A") }, SceneryBand.LandmarkKind.Pumpkins);

    public static readonly SceneryBand Seaside = new("seaside",
        Color.Hex("7FE3F5"), Color.Hex("5A6E80"), Color.Hex("FFFBEA"), 0.9f,
        Color.Hex("F3E0A8"), Color.Hex("3FB7D9"), Color.Hex("D2A878"), Color.Hex("FFFFFF"), Color.Hex("7FD3FF"),
        Color.Hex("B08860"), Color.Hex("3DBE7A"), Color.Hex("6FDC8C"), Color.Hex("2FA7A0"), Color.Hex("FF9EC4"),
        new[] { Color.Hex("FFFFFF"), Color.Hex("FF6F61"), Color.Hex("FFC93C") }, SceneryBand.LandmarkKind.Palms);

    public static readonly SceneryBand City = new("city",
        Color.Hex("BFD4EA"), Color.Hex("616577"), Color.Hex("FFF6EC"), 0.75f,
        Color.Hex("A9B4A0"), Color.Hex("8F9A88"), Color.Hex("6E7380"), Color.Hex("E4E7EC"), Color.Hex("FFD25E"),
        Color.Hex("6B5648"), Color.Hex("5FA86A"), Color.Hex("86C27A"), Color.Hex("447E58"), Color.Hex("E7B8D8"),
        new[] { Color.Hex("FF5C8A"), Color.Hex("FFFFFF") }, SceneryBand.LandmarkKind.Buildings);

    public static readonly SceneryBand Night = new("night",
        Color.Hex("1E2350"), Color.Hex("4A4F86"), Color.Hex("A9B8FF"), 0.55f,
        Color.Hex("2F6A5A"), Color.Hex("24534A"), Color.Hex("8C86A8"), Color.Hex("D8D4F0"), Color.Hex("FFE27A"),
        Color.Hex("4A3A44"), Color.Hex("2E7A62"), Color.Hex("3F9A78"), Color.Hex("1F5C4E"), Color.Hex("B07AE0"),
        new[] { Color.Hex("FFE27A"), Color.Hex("9FE2FF"), Color.Hex("FF9EC4") }, SceneryBand.LandmarkKind.Lamps);

    /// <summary>The bands in the order the levels meet them.</summary>
    public static readonly SceneryBand[] All = { Meadow, Autumn, Seaside, City, Night };

    /// <summary>The band of level <paramref name="level"/> (1 and up; anything lower counts as level 1).</summary>
    public static SceneryBand ForLevel(int level) => All[(Math.Max(1, level) - 1) / LevelsPerBand % All.Length];
}
