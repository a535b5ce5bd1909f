namespace YearsTogether;

/// <summary>Waits for the first tap below the top fifth of the screen, off the interface, and starts the run.
/// Also carries the development keys that work before the run starts.</summary>
public class PlayButton : Behaviour
{
    protected override void Update()
    {
        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Began && touch.position.Y < Screen.height / 1.25f
                && !EventSystem.IsPointerOverGameObject(touch.fingerId))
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

        // development keys: space starts without the report, L arms fever mode, U upgrades the couple
        if (Input.GetKeyDown(Key.Space))
        {
            GameManager.instance.isPlaying = true;
            Destroy(gameObject);
        }
        if (Input.GetKeyDown(Key.L)) CoupleBehaviour.instance.StartFeverMode();
        if (Input.GetKeyDown(Key.U)) CoupleBehaviour.instance.LevelUpRewarded();
    }
}
