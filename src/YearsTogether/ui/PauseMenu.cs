namespace YearsTogether;

/// <summary>Esc pauses the game: game time stops and a panel offers to resume, restart the level or quit.</summary>
public class PauseMenu : Behaviour
{
    public static PauseMenu instance;

    /// <summary>The panel shown while paused.</summary>
    public GameObject panel;

    public bool isPaused => panel.activeSelf;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) { if (isPaused) Resume(); else Pause(); }
    }

    public void Pause()
    {
        panel.SetActive(true);
        Time.timeScale = 0f;
    }

    public void Resume()
    {
        panel.SetActive(false);
        Time.timeScale = 1f;
    }

    /// <summary>Gives up the level: the lose screen with its retry button.</summary>
    public void RestartLevel()
    {
        Resume();
        GameManager.instance.FailLevel();
    }

    public void Quit() => Application.Quit();

    // a new level scene never starts paused
    protected override void OnDestroy() => Time.timeScale = 1f;
}
