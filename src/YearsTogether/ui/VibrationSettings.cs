namespace YearsTogether;

/// <summary>The haptics button of the start screen: shows whether haptics are on, flips the saved setting when
/// pressed, and slides off the screen when the run starts.</summary>
public class VibrationSettings : Behaviour
{
    public static VibrationSettings instance;

    public string HapticOn = "hapticsOn", HapticOff = "hapticsOff";

    private Image _image;
    private Action _disable;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
        _image = GetComponent<Image>();
        _disable = () => enabled = false;
    }

    protected override void Start() => CheckVibration();

    /// <summary>Applies the saved setting to the haptics and to the button's icon.</summary>
    public void CheckVibration()
    {
        bool on = SaveManager.instance.isVibration;
        Services.haptics.enabled = on;
        _image.sprite = on ? HapticOn : HapticOff;
    }

    /// <summary>The button's action: flips the setting; turning haptics on confirms with a Success haptic.</summary>
    public void ChangeSettings()
    {
        var save = SaveManager.instance;
        if (save.isVibration)
        {
            save.isVibration = false;
            CheckVibration();
            return;
        }
        save.isVibration = true;
        CheckVibration();
        Services.haptics.Play(HapticKind.Success);
    }

    /// <summary>Slides the button off the right edge (the run has started).</summary>
    public void Slide() => ((RectTransform)transform).DOAnchorPosX(SlideAnim.RightHidden, 0.3f).OnComplete(_disable);
}
