namespace YearsTogether;

/// <summary>The early-levels switch that doubles gate values on levels 1 to 5 when tuned on.</summary>
public class DoubleLevelBehaviour : Behaviour
{
    public static DoubleLevelBehaviour Instance;

    public bool DoubleLevel;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        DoubleLevel = SceneManagement.LoadLevelNumber() <= 5 && RemoteManager.Instance.FirstFiveLevelsDoubleXP;
    }
}
