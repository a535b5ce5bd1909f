namespace YearsTogether;

/// <summary>The runner's part of the level scene: the couple and the camera's look target.</summary>
public static class RunnerPrefabs
{
    /// <summary>How far ahead of the couple the camera's look target rides, in path units.</summary>
    public const float TargetLead = 8f;

    /// <summary>Adds the couple and the look target. Call it while the scene is being built, before the layout is
    /// loaded; returns the couple's transform for the camera.</summary>
    public static Transform AddToScene()
    {
        var couple = CouplePrefab.Build();
        couple.GameObject.AddComponent<CoupleSceneLinks>();

        var target = new GameObject("LookTarget") { Tag = Tags.Target };
        target.AddComponent<PathFollower>().StartDistance = CouplePrefab.StartDistance + TargetLead;
        target.AddComponent<SplineLocator>();
        return couple.Transform;
    }
}
