namespace YearsTogether;

/// <summary>The level's world around the path: camera, sun, sky and fog, the road, the ground and the scenery.</summary>
public static class WorldScenery
{
    /// <summary>Where the camera rides relative to the couple: a little behind on the path and above it.</summary>
    public const float CameraStartDistance = 0f;
    public static readonly Vector2 CameraOffset = new(0f, 7.5f);

    /// <summary>The game is made for tall screens: a window wider than 4:3 sees no further to the sides, so a
    /// landscape window neither draws far more of the level than a tall one nor shows the couple tiny in the middle.</summary>
    public const float WidestView = 4f / 3f;

    /// <summary>Adds the camera, the light and the builder that lays the road once the layout's path exists.</summary>
    public static Camera Build(Transform couple)
    {
        // the level's band sets the light and the sky; the world builder takes its colours from it too
        var band = SceneryBands.ForLevel(SceneManagement.LoadLevelNumber());
        RenderSettings.AmbientLight = band.Ambient;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = band.Sky;
        RenderSettings.FogStartDistance = 70f;
        RenderSettings.FogEndDistance = 170f;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = band.Sun;
        sun.Intensity = band.SunIntensity;
        sun.Transform.EulerAngles = new Vector3(50f, -35f, 0f);

        var camObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = camObject.AddComponent<Camera>();
        cam.FieldOfView = CameraFollowSpline.NarrowView;
        cam.BackgroundColor = band.Sky;
        cam.FarClipPlane = 260f;
        cam.WidestAspect = WidestView;
        var rider = camObject.AddComponent<PathFollower>();
        rider.Follow = true;
        rider.FollowSpeed = 0f;
        rider.StartDistance = CameraStartDistance;
        rider.MotionOffset = CameraOffset;
        camObject.AddComponent<CameraFollowSpline>().CoupleTarget = couple;

        var world = new GameObject("World");
        world.AddComponent<WorldBuilder>().Band = band;
        world.AddComponent<BandLandmarks>().Band = band;
        camObject.AddComponent<CameraIntro>();
        return cam;
    }
}
