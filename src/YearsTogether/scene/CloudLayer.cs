namespace YearsTogether;

/// <summary>Puffy clouds high over both sides of the path, drifting slowly sideways; laid once the layout's path is
/// in the scene (laid while the scene is built, so the first frames make no garbage).</summary>
public class CloudLayer : Behaviour
{
    private const float Spacing = 55f, MinSide = 28f, MaxSide = 70f, MinHeight = 17f, MaxHeight = 26f;

    private static readonly Color Puff = Color.Hex("FFFFFF"), PuffShade = Color.Hex("EAF4FF");

    protected override void Awake()
    {
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        // a fixed seed per path length, so a level's sky is the same at every visit and draws nothing from the game's random
        var rng = new System.Random((int)spline.Length);
        for (float d = Spacing * 0.5f; d < spline.Length + Spacing; d += Spacing)
        {
            var at = spline.Evaluate(MathF.Min(d, spline.Length));
            float side = (rng.Next(2) == 0 ? -1f : 1f) * Lerp(rng, MinSide, MaxSide);
            var position = at.Position + at.Right * side + Vector3.UnitY * Lerp(rng, MinHeight, MaxHeight) + at.Forward * (d - MathF.Min(d, spline.Length));
            Cloud(rng, position, at.Rotation);
        }
    }

    private void Cloud(System.Random rng, Vector3 position, Quaternion pathRotation)
    {
        var cloud = new GameObject("Cloud");
        cloud.Transform.SetParent(Transform, false);
        cloud.Transform.Position = position;
        // drifting across the view, a little towards or away from the path
        cloud.Transform.Rotation = pathRotation * Quat.Euler(new Vector3(0f, Lerp(rng, -25f, 25f), 0f));
        float size = Lerp(rng, 3f, 5.5f);
        int puffs = rng.Next(3, 6);
        for (int i = 0; i < puffs; i++)
        {
            float x = (i - (puffs - 1) * 0.5f) * size * 0.55f;
            float s = size * (i == puffs / 2 ? 1.25f : Lerp(rng, 0.7f, 1f));
            ModelKit.Part(cloud.Transform, "Puff", PrimitiveShape.Sphere, i % 2 == 0 ? Puff : PuffShade,
                new Vector3(x, s * 0.12f, Lerp(rng, -0.6f, 0.6f)), new Vector3(s, s * 0.6f, s * 0.8f));
        }
        ModelKit.Merge(cloud.Transform);
        cloud.AddComponent<CloudAnim>();
    }

    private static float Lerp(System.Random rng, float a, float b) => a + (b - a) * (float)rng.NextDouble();
}
