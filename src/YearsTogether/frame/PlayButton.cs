namespace YearsTogether;

/// <summary>Waits for the first tap below the top fifth of the screen, off the interface, and starts the run.</summary>
public class PlayButton : Behaviour
{
    protected override void Update()
    {
        if (Input.touchCount == 0) return;
        // the second click of a double click on NEXT or RETRY lands on the new start screen: it takes taps once its
        // side buttons have slid in
        if (PlaySession.levelReloaded && Time.timeSinceLevelLoad < SlideAnim.SlideInSeconds) return;
        var touch = Input.GetTouch(0);
        if (touch.phase == TouchPhase.Began && touch.position.Y < Screen.height / 1.25f
            && !EventSystem.IsPointerOverGameObject(touch.fingerId))
            StartRun();
    }

    /// <summary>Starts the run as the first tap does: reported, playing, the couple walking, the start screen gone.</summary>
    public void StartRun()
    {
        Services.analytics.LevelStarted(SceneManagement.LoadLevelNumber());
        GameManager.instance.isPlaying = true;
        var couple = CoupleBehaviour.instance;
        couple.BarCheck();
        if (!IdleMovement.instance.joystickControl)
        {
            couple.ShowDoubleXpBar();
            couple.TogetherWalk();
        }
        VibrationSettings.instance.Slide();
        Destroy(gameObject);
    }
}
