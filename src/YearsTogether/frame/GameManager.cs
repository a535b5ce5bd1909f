namespace YearsTogether;

/// <summary>The play state and the win and lose screens.</summary>
public class GameManager : Behaviour
{
    public static GameManager instance;

    /// <summary>Shown when the level is completed; looked up for levels up to 12, assigned by the scene above.</summary>
    public GameObject winPanel;
    private GameObject losePanel;

    /// <summary>True from the first tap until the level is completed or failed.</summary>
    public bool isPlaying;

    /// <summary>True once this level's win screen has come up.</summary>
    public bool levelWon { get; private set; }

    /// <summary>Full-screen panel whose image fades in over the win screen.</summary>
    public GameObject colorPanel;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        Application.targetFrameRate = 300;
        isPlaying = false;
        var menuCanvas = GameObject.Find("Menu").transform.Find("MenuCanvas");
        if (SceneManagement.LoadLevelNumber() <= 12) winPanel = menuCanvas.Find("WinUI").gameObject;
        losePanel = menuCanvas.Find("LoseUI").gameObject;
    }

    /// <summary>Ends the level as won: win screen, report, colour fade. Does nothing unless playing.</summary>
    public void CompleteLevel()
    {
        if (!isPlaying) return;
        isPlaying = false;
        levelWon = true;
        winPanel.SetActive(true);
        Services.analytics.LevelCompleted(SceneManagement.LoadLevelNumber());
        PlaySession.LevelCompleted();
        colorPanel.SetActive(true);
        colorPanel.GetComponent<Image>().DOFade(0.75f, 1.8f);
    }

    /// <summary>Ends the level as failed: lose screen and report. Does nothing unless playing.</summary>
    public void FailLevel()
    {
        if (!isPlaying) return;
        isPlaying = false;
        losePanel.SetActive(true);
        Services.analytics.LevelFailed(SceneManagement.LoadLevelNumber());
    }
}
