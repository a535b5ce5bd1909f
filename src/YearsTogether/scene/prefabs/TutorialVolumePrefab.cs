namespace YearsTogether;

/// <summary>The first level's tutorial volumes: invisible triggers across the walk. The first two lie on the walk
/// (after the finish, at the ATM); the last stands in the house at the first furniture piece, wherever the layout
/// puts it along the path.</summary>
public static class TutorialVolumePrefab
{
    /// <summary>The hint the volume of the last step leads to.</summary>
    public const int LastHint = 2;

    // across the whole walk between the hedges, tall enough for the couple
    private static readonly Vector3 WalkVolume = new(HousePlan.WalkHalfWidth * 2f, 3f, 2f);
    private static readonly Vector3 PieceVolume = new(4f, 3f, 4f);

    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var go = new GameObject($"{item.Kind} {item.Index}");
        bool last = item.Hint == LastHint;
        var box = go.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = last ? PieceVolume : WalkVolume;
        box.Center = new Vector3(0f, box.Size.Y * 0.5f, 0f);
        go.AddComponent<TutorialCubeBehaviour>().IsStage3 = last;
        if (last) go.AddComponent<HousePlacement>().PlanPoint = TutorialScreen.FirstPiece;
        return go;
    }
}
