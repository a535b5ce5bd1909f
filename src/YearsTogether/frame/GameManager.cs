namespace YearsTogether;

/// <summary>The play state and the win and lose screens.</summary>
public class GameManager : Behaviour
{
    public static GameManager Instance;

    /// <summary>Shown when the level is completed; looked up for levels up to 12, assigned by the scene above.</summary>
    public GameObject WinPanel;
    private GameObject _losePanel;

    /// <summary>True from the first tap until the level is completed or failed.</summary>
    public bool IsPlaying;

    /// <summary>Raised once, when the first tap starts the run.</summary>
    public event Action RunStarted;

    /// <summary>Raised once, when the couple reaches the finish.</summary>
    public event Action RunFinished;

    /// <summary>True once this level's win screen has come up.</summary>
    public bool LevelWon { get; private set; }

    /// <summary>Full-screen panel whose image fades in over the win screen.</summary>
    public GameObject ColorPanel;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        Application.TargetFrameRate = 300;
        IsPlaying = false;
        var menuCanvas = GameObject.Find("Menu").Transform.Find("MenuCanvas");
        if (SceneManagement.LoadLevelNumber() <= 12) WinPanel = menuCanvas.Find("WinUI").GameObject;
        _losePanel = menuCanvas.Find("LoseUI").GameObject;
    }

    /// <summary>Starts the run: playing from now on, and everything waiting for the start is told.</summary>
    public void StartRun()
    {
        IsPlaying = true;
        RunStarted?.Invoke();
    }

    /// <summary>The couple has reached the finish: everything waiting for it is told.</summary>
    public void FinishRun() => RunFinished?.Invoke();

    /// <summary>Ends the level as won: win screen, report, colour fade. Does nothing unless playing.</summary>
    public void CompleteLevel()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        LevelWon = true;
        WinPanel.SetActive(true);
        Services.Analytics.LevelCompleted(SceneManagement.LoadLevelNumber());
        PlaySession.LevelCompleted();
        ColorPanel.SetActive(true);
        ColorPanel.GetComponent<Image>().DOFade(0.75f, 1.8f);
    }

    /// <summary>Ends the level as failed: lose screen and report. Does nothing unless playing.</summary>
    public void FailLevel()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _losePanel.SetActive(true);
        Services.Analytics.LevelFailed(SceneManagement.LoadLevelNumber());
    }
}
