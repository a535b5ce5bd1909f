namespace YearsTogether;

/// <summary>Hands the couple the done button, which the scene's interface builds, found by name when the scene is
/// created so the scene's builders may run in any order.</summary>
public class CoupleSceneLinks : Behaviour
{
    /// <summary>Name of the done button.</summary>
    public const string DoneButtonName = "DoneButton";

    protected override void Awake()
    {
        GetComponent<CoupleBehaviour>().DoneButton = Require(DoneButtonName);
    }

    // hidden objects count too: the done button waits hidden until the finish
    private static GameObject Require(string name)
    {
        foreach (var t in FindObjectsOfType<RectTransform>(includeInactive: true))
            if (t.Name == name) return t.GameObject;
        throw new InvalidOperationException($"the level scene has no interface object named '{name}' for the couple");
    }
}
