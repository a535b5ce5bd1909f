namespace YearsTogether;

/// <summary>The level's world around the path: camera, sun, sky and fog, the road, the ground and the scenery.</summary>
public static class WorldScenery
{
    /// <summary>Where the camera rides relative to the couple: a little behind on the path and above it.</summary>
    public const float CameraStartDistance = 0f;
    public static readonly Vector2 CameraOffset = new(0f, 7.5f);

    public static readonly Color SkyColor = Color.Hex("9ED8FF");

    /// <summary>Adds the camera, the light and the builder that lays the road once the layout's path exists.</summary>
    public static Camera Build(Transform couple)
    {
        RenderSettings.ambientLight = Color.Hex("5C6178");
        RenderSettings.fog = true;
        RenderSettings.fogColor = SkyColor;
        RenderSettings.fogStartDistance = 70f;
        RenderSettings.fogEndDistance = 170f;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.color = Color.Hex("FFF1DC");
        sun.intensity = 0.8f;
        sun.transform.eulerAngles = new Vector3(50f, -35f, 0f);

        var camObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = camObject.AddComponent<Camera>();
        cam.fieldOfView = CameraFollowSpline.NarrowView;
        cam.backgroundColor = SkyColor;
        cam.farClipPlane = 260f;
        var rider = camObject.AddComponent<PathFollower>();
        rider.follow = true;
        rider.followSpeed = 0f;
        rider.startDistance = CameraStartDistance;
        rider.motionOffset = CameraOffset;
        camObject.AddComponent<CameraFollowSpline>().coupleTarget = couple;

        new GameObject("World").AddComponent<WorldBuilder>();
        return cam;
    }
}
