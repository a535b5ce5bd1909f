namespace YearsTogether;

/// <summary>The runner's part of the level scene: the layout kinds it builds, the couple and the camera's look target.</summary>
public static class RunnerPrefabs
{
    /// <summary>How far ahead of the couple the camera's look target rides, in path units.</summary>
    public const float TargetLead = 8f;

    /// <summary>Registers the runner's layout kinds and adds the couple and the look target. Call it while the scene
    /// is being built, before the layout is loaded; returns the couple's transform for the camera.</summary>
    public static Transform AddToScene()
    {
        RegisterLayoutKinds();
        var couple = CouplePrefab.Build();
        couple.gameObject.AddComponent<CoupleSceneLinks>();

        var target = new GameObject("LookTarget") { tag = Tags.Target };
        target.AddComponent<PathFollower>().startDistance = CouplePrefab.StartDistance + TargetLead;
        target.AddComponent<SplineLocator>();
        return couple.transform;
    }

    /// <summary>Makes the layout build gates, people, broken hearts, capsules, the car stops, gate covers and the
    /// finish with the runner's prefabs.</summary>
    public static void RegisterLayoutKinds()
    {
        LayoutPrefabs.Register("gate", GatePrefab.Build);
        LayoutPrefabs.Register("people", PeoplePrefab.Build);
        LayoutPrefabs.Register("brokenHeart", PathPropPrefabs.BrokenHeart);
        LayoutPrefabs.Register("capsule", PathPropPrefabs.Capsule);
        LayoutPrefabs.Register("car", PathPropPrefabs.Car);
        LayoutPrefabs.Register("carExit", PathPropPrefabs.CarExit);
        LayoutPrefabs.Register("gateCover", PathPropPrefabs.GateCover);
        LayoutPrefabs.Register("finishTrigger", PathPropPrefabs.FinishTrigger);
        LayoutPrefabs.Register("finishPos", PathPropPrefabs.FinishPos);
        LayoutPrefabs.Register("tutorial", TutorialVolumePrefab.Build);
    }
}
