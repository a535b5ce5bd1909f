namespace YearsTogether;

/// <summary>The early-levels switch that doubles gate values on levels 1 to 5 when tuned on.</summary>
public class DoubleLevelBehaviour : Behaviour
{
    public static DoubleLevelBehaviour instance;

    public bool DoubleLevel;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
        DoubleLevel = SceneManagement.LoadLevelNumber() <= 5 && RemoteManager.instance.firstFiveLevelsDoubleXP;
    }
}
