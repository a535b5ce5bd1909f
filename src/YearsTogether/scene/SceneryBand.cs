namespace YearsTogether;

/// <summary>One look of the world for a band of levels: the light and the sky (the colour grading), the ground and
/// road, the trees' colours, and which landmarks stand between the trees.</summary>
public sealed record SceneryBand(
    string name,
    Color sky, Color ambient, Color sun, float sunIntensity,
    Color grass, Color farGrass, Color road, Color kerb, Color paint,
    Color bark, Color leaves, Color leavesLight, Color pine, Color blossom, Color[] flowers,
    SceneryBand.Landmark landmark)
{
    /// <summary>What stands along the road besides the trees.</summary>
    public enum Landmark { None, Pumpkins, Palms, Buildings, Lamps }
}
