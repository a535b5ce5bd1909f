namespace YearsTogether;

/// <summary>The haptics button of the start screen: shows whether haptics are on, flips the saved setting when
/// pressed, and slides off the screen when the run starts.</summary>
public class VibrationSettings : Behaviour
{
    public static VibrationSettings Instance;

    public string HapticOn = "hapticsOn", HapticOff = "hapticsOff";

    private Image _image;
    private Action _disable;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        _image = GetComponent<Image>();
        _disable = () => Enabled = false;
    }

    protected override void Start() => CheckVibration();

    /// <summary>Applies the saved setting to the haptics and to the button's icon.</summary>
    public void CheckVibration()
    {
        bool on = SaveManager.Instance.IsVibration;
        Services.Haptics.Enabled = on;
        _image.Sprite = on ? HapticOn : HapticOff;
    }

    /// <summary>The button's action: flips the setting; turning haptics on confirms with a Success haptic.</summary>
    public void ChangeSettings()
    {
        var save = SaveManager.Instance;
        if (save.IsVibration)
        {
            save.IsVibration = false;
            CheckVibration();
            return;
        }
        save.IsVibration = true;
        CheckVibration();
        Services.Haptics.Play(HapticKind.Success);
    }

    /// <summary>Slides the button off the right edge (the run has started).</summary>
    public void Slide() => ((RectTransform)Transform).DOAnchorPosX(SlideAnim.RightHidden, 0.3f).OnComplete(_disable);
}
