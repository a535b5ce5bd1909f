namespace YearsTogether;

/// <summary>Esc (or a gamepad's Start) pauses the game: game time stops and a panel offers to resume, restart the level or quit.</summary>
public class PauseMenu : Behaviour
{
    public static PauseMenu instance;

    /// <summary>The panel shown while paused.</summary>
    public GameObject panel;

    /// <summary>The level flow that reloads the level.</summary>
    public SceneManagement flow;

    public bool isPaused => panel.activeSelf;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Update()
    {
        // a video plays on: paused under it, its countdown would stop where the player cannot see the panel
        if (Services.ads.isShowing) return;
        // Start is the gamepad's Esc; a gamepad pulled out mid-game pauses, so nobody is left running unsteered
        if (Input.GetKeyDown(Key.Escape) || Input.GetGamepadButtonDown(GamepadButtons.Start)) { if (isPaused) Resume(); else Pause(); }
        else if (Input.gamepadUnplugged && GameManager.instance.isPlaying && !isPaused) Pause();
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

    /// <summary>Plays the level again from its start, at any moment: the player's choice, so nothing is reported as
    /// failed and what the level has earned so far is kept.</summary>
    public void RestartLevel()
    {
        Resume();
        SaveManager.instance.SaveRecord();
        flow.RestartScene();
    }

    public void Quit() => Application.Quit();

    // a new level scene never starts paused
    protected override void OnDestroy() => Time.timeScale = 1f;
}
