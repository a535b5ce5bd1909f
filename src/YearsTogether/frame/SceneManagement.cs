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

    /// <summary>The layouts shipped as "LevelData/Level1" to "LevelData/Level21".</summary>
    public const int LayoutCount = 21;

    /// <summary>Number of the layout this level scene shows (1 to 21).</summary>
    public int LayoutNumber { get; private set; }

    /// <summary>The level number: the stored "SceneSaved", or 1 when absent (or, in a damaged store, below 1).</summary>
    public static int LoadLevelNumber() => Math.Max(1, Services.Prefs.GetInt(LevelKey, 1));

    /// <summary>Stores the next level number; at the largest number it stays there, since it never goes down.</summary>
    public static void Save()
    {
        int level = LoadLevelNumber();
        Services.Prefs.SetInt(LevelKey, level == int.MaxValue ? level : level + 1);
    }

    /// <summary>Loads the level scene.</summary>
    public static void Load() => SceneManager.LoadScene(LevelScene);

    /// <summary>The next-level button: raise the level number, reload the level scene.</summary>
    public void LoadNextScene()
    {
        Save();
        Reload();
    }

    /// <summary>The retry button: reload the level scene with the same level number.</summary>
    public void RestartScene() => Reload();

    private static void Reload()
    {
        PlaySession.MarkLevelReloaded();
        Load();
    }

    /// <summary>Layout for a stored level number: its own up to 21, then a random one of 9 to 21 on every load.</summary>
    public static int ChooseLayout(int stored) => stored <= LayoutCount ? LoadLevelNumber() : Random.Range(9, LayoutCount + 1);

    protected override void Awake()
    {
        int stored = Services.Prefs.GetInt(LevelKey, 0);
        LayoutNumber = ChooseLayout(stored);
        var template = LoadLayout();
        if (template == null)
        {
            // nothing else in the level can run without a layout: it all stays asleep while the game stops
            foreach (var other in FindObjectsOfType<Transform>())
                if (other.Parent == null && other.GameObject != GameObject) other.GameObject.SetActive(false);
            return;
        }
        Instantiate(template);

        for (int i = 0; i < Milestones.Length; i++)
        {
            if (stored != Milestones[i]) continue;
            Services.Attribution.TrackEvent(Services.Settings.MilestoneToken(stored));
            break;
        }
    }

    // a layout that cannot be used is refused with its reason and the first good one is played, so the game goes on;
    // with none to play the game stops, said once
    private GameObject LoadLayout()
    {
        var template = TryLoadLayout(LayoutNumber, out string problem);
        if (template != null) return template;
        for (int n = 1; n <= LayoutCount; n++)
        {
            if (n == LayoutNumber || (template = TryLoadLayout(n, out _)) == null) continue;
            Debug.LogError($"{problem}. That layout is refused; playing layout {n} instead.");
            LayoutNumber = n;
            return template;
        }
        GameHost.Fail($"{problem}, and no other level layout can be used either; the game cannot start a level.");
        return null;
    }

    private static GameObject TryLoadLayout(int number, out string problem)
    {
        var path = LevelLayoutResources.Folder + "Level" + number;
        problem = null;
        try
        {
            var template = Resources.Load<GameObject>(path);
            if (template == null) problem = $"{Path.Combine(Resources.Root, path)}.json is missing";
            return template;
        }
        catch (LayoutException e)
        {
            problem = e.Message;
            return null;
        }
    }
}
