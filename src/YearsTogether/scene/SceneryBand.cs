namespace YearsTogether;

/// <summary>One look of the world for a band of levels: the light and the sky (the colour grading), the ground and
/// road, the trees' colours, and which landmarks stand between the trees.</summary>
public sealed record SceneryBand(
    string Name,
    Color Sky, Color Ambient, Color Sun, float SunIntensity,
    Color Grass, Color FarGrass, Color Road, Color Kerb, Color Paint,
    Color Bark, Color Leaves, Color LeavesLight, Color Pine, Color Blossom, Color[] Flowers,
    SceneryBand.LandmarkKind Landmark)
{
    /// <summary>What stands along the road besides the trees.</summary>
    public enum LandmarkKind { None, Pumpkins, Palms, Buildings, Lamps }
}
