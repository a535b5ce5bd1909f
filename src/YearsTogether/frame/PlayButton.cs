namespace YearsTogether;

/// <summary>Waits for the first tap below the top fifth of the screen, off the interface, and starts the run.</summary>
public class PlayButton : Behaviour
{
    protected override void Update()
    {
        if (Input.TouchCount == 0) return;
        // the second click of a double click on NEXT or RETRY lands on the new start screen: it takes taps once its
        // side buttons have slid in
        if (PlaySession.LevelReloaded && Time.TimeSinceLevelLoad < SlideAnim.SlideInSeconds) return;
        var touch = Input.GetTouch(0);
        if (touch.Phase == TouchPhase.Began && touch.Position.Y < Screen.Height / 1.25f
            && !EventSystem.IsPointerOverGameObject(touch.FingerId))
            StartRun();
    }

    /// <summary>Starts the run as the first tap does: reported, playing, the couple walking, the start screen gone.</summary>
    public void StartRun()
    {
        Services.Analytics.LevelStarted(SceneManagement.LoadLevelNumber());
        GameManager.Instance.StartRun();
        var couple = CoupleBehaviour.Instance;
        couple.BarCheck();
        if (!IdleMovement.Instance.JoystickControl)
        {
            couple.ShowDoubleXpBar();
            couple.TogetherWalk();
        }
        VibrationSettings.Instance.Slide();
        Destroy(GameObject);
    }
}
