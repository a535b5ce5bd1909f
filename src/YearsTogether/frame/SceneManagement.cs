namespace YearsTogether;

/// <summary>The level number, the choice and loading of the level layout, next level and retry.</summary>
public class SceneManagement : Behaviour
{
    /// <summary>Preference key of the level number.</summary>
    public const string LevelKey = "SceneSaved";

    /// <summary>The scene every level is played in.</summary>
    public const string LevelScene = "Game";

    /// <summary>Milestone level numbers, each with its attribution event (tokens are account settings).</summary>
    private static readonly int[] Milestones = { 10, 20, 30, 40, 50 };

    private GameObject level;

    /// <summary>Number of the layout this level scene shows (1 to 21).</summary>
    public int layoutNumber { get; private set; }

    /// <summary>The level number: the stored "SceneSaved", or 1 when absent.</summary>
    public static int loadLastIndex() => Services.prefs.GetInt(LevelKey, 1);

    /// <summary>Stores the next level number.</summary>
    public static void save() => Services.prefs.SetInt(LevelKey, loadLastIndex() + 1);

    /// <summary>Loads the level scene.</summary>
    public static void load() => SceneManager.LoadScene(LevelScene);

    /// <summary>The next-level button: raise the level number, reload the level scene.</summary>
    public void LoadNextScene()
    {
        save();
        load();
    }

    /// <summary>The retry button: reload the level scene with the same level number.</summary>
    public void RestartScene() => load();

    /// <summary>Layout for a stored level number: its own up to 21, then a random one of 9 to 21 on every load.</summary>
    public static int ChooseLayout(int stored) => stored <= 21 ? loadLastIndex() : Random.Range(9, 22);

    protected internal override void Awake()
    {
        layoutNumber = ChooseLayout(Services.prefs.GetInt(LevelKey, 0));
        var template = Resources.Load<GameObject>("LevelData/Level" + layoutNumber);
        level = Instantiate(template);

        int stored = Services.prefs.GetInt(LevelKey, 0);
        for (int i = 0; i < Milestones.Length; i++)
        {
            if (stored != Milestones[i]) continue;
            Services.attribution.TrackEvent(Services.settings.MilestoneToken(stored));
            break;
        }
    }
}
