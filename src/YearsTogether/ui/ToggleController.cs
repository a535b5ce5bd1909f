using System.Collections;

namespace YearsTogether;

/// <summary>An on/off switch whose handle slides along its track when tapped or dragged; the state flips when a
/// slide completes. What the switch controls is up to whoever reads <see cref="IsOn"/>.</summary>
public class ToggleController : Behaviour
{
    public bool IsOn;
    public string ToggleOnBGImage, ToggleOffBGImage;
    public Image ToggleBgImage;
    public RectTransform ToggleRect;
    public RectTransform Handle;
    public float Speed = 4f;

    /// <summary>Progress of the slide under way, shared by every switch on screen.</summary>
    public static float T;

    private float _handleSize;
    private float _onPosX, _offPosX;
    private bool _switching;

    /// <summary>Measures the track and puts the handle at the side of the current state, once the frame's layout is done.
    /// The handle sits centred in its track, so its anchored x is its offset from the track's middle.</summary>
    public void SetupToggle() => RunCoroutine(Setup());

    private IEnumerator Setup()
    {
        yield return new WaitForEndOfFrame();
        _handleSize = Handle.SizeDelta.X;
        float width = ToggleRect.SizeDelta.X;
        _onPosX = width * 0.5f - _handleSize * 0.5f + _handleSize * -0.1f;
        _offPosX = -_onPosX;
        ToggleBgImage.Sprite = IsOn ? ToggleOnBGImage : ToggleOffBGImage;
        Handle.AnchoredPosition = new Vector2(IsOn ? _onPosX : _offPosX, 0f);
    }

    /// <summary>Starts a slide (the switch was tapped).</summary>
    public void Switching() => _switching = true;

    protected override void Update()
    {
        if (_switching) Toggle(IsOn);
    }

    /// <summary>One frame of the slide away from <paramref name="toggleStatus"/>.</summary>
    public void Toggle(bool toggleStatus)
    {
        float from, to;
        if (toggleStatus)
        {
            ToggleBgImage.Sprite = ToggleOffBGImage;
            from = _onPosX; to = _offPosX;
        }
        else
        {
            ToggleBgImage.Sprite = ToggleOnBGImage;
            from = _offPosX; to = _onPosX;
        }
        // real time, so the switches of the settings panel slide while the game is paused
        T += Speed * Time.UnscaledDeltaTime;
        Handle.AnchoredPosition = new Vector2(Mathf.Lerp(from, to, T), 0f);
        if (T > 1f)
        {
            _switching = false;
            T = 0f;
            IsOn = !IsOn;
        }
    }
}
