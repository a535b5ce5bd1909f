namespace YearsTogether;

/// <summary>Shortcuts for trying levels out, in the level scene only when the game was started with --dev, and
/// never on a key the game plays with (W, A, S, D, the arrows, Esc, F11). Space starts the run as a tap does;
/// before it, U upgrades the couple and L arms fever mode; P draws a pet; G sends the fortune wheel back.
/// None of them plays a video.</summary>
public class DevelopmentKeys : Behaviour
{
    /// <summary>True when the game was started with --dev.</summary>
    public static bool Active;

    private sealed record Shortcut(Key Key, Action Act);

    private static readonly Shortcut[] Shortcuts =
    {
        new(Key.Space, () => OnStartScreen()?.StartRun()),
        new(Key.U, () => { if (OnStartScreen() != null) CoupleBehaviour.Instance.LevelUpRewarded(); }),
        new(Key.L, () => { if (OnStartScreen() != null) CoupleBehaviour.Instance.StartFeverMode(); }),
        new(Key.P, () => RandomPetRewardSystem.Instance.StartPicking()),
        new(Key.G, ReturnWheel),
    };

    /// <summary>Adds the shortcuts to the level scene being built, under --dev.</summary>
    public static void AddTo()
    {
        if (Active) new GameObject("DevelopmentKeys").AddComponent<DevelopmentKeys>();
    }

    protected override void Update()
    {
        if (PlayCover.Covered) return;
        foreach (var s in Shortcuts)
            if (Input.GetKeyDown(s.Key)) s.Act();
    }

    // the start button while the run has not started, else null
    private static PlayButton OnStartScreen() => FindObjectOfType<PlayButton>();

    // only a wheel in front of the camera goes back: during the run the done button and joystick must stay away
    private static void ReturnWheel()
    {
        var wheel = LuckywheelBehaviour.Instance;
        if (wheel.Alive() && wheel.RewardCanvas.ActiveSelf) wheel.GoDefaultPos();
    }
}
