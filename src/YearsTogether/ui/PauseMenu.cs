namespace YearsTogether;

/// <summary>Esc (or a gamepad's Start) pauses the game: game time stops and a panel offers to resume, restart the level or quit.</summary>
public class PauseMenu : Behaviour
{
    public static PauseMenu Instance;

    /// <summary>The panel shown while paused.</summary>
    public GameObject Panel;

    /// <summary>The level flow that reloads the level.</summary>
    public SceneManagement Flow;

    public bool IsPaused => Panel.ActiveSelf;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Update()
    {
        // a video plays on: paused under it, its countdown would stop where the player cannot see the panel
        if (Services.Ads.IsShowing) return;
        // Start is the gamepad's Esc; a gamepad pulled out mid-game pauses, so nobody is left running unsteered
        if (Input.GetKeyDown(Key.Escape) || Input.GetGamepadButtonDown(GamepadButtons.Start)) { if (IsPaused) Resume(); else Pause(); }
        else if (Input.GamepadUnplugged && GameManager.Instance.IsPlaying && !IsPaused) Pause();
    }

    public void Pause()
    {
        Panel.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Resume()
    {
        Panel.SetActive(false);
        Time.TimeScale = 1f;
    }

    /// <summary>Plays the level again from its start, at any moment: the player's choice, so nothing is reported as
    /// failed and what the level has earned so far is kept.</summary>
    public void RestartLevel()
    {
        Resume();
        SaveManager.Instance.SaveRecord();
        Flow.RestartScene();
    }

    public void Quit() => Application.Quit();

    // a new level scene never starts paused
    protected override void OnDestroy() => Time.TimeScale = 1f;
}
