using System.Collections;

namespace YearsTogether;

/// <summary>An on/off switch whose handle slides along its track when tapped or dragged; the state flips when a
/// slide completes. What the switch controls is up to whoever reads <see cref="isOn"/>.</summary>
public class ToggleController : Behaviour
{
    public bool isOn;
    public string toggleOnBGImage, toggleOffBGImage;
    public Image toggleBgImage;
    public RectTransform toggle;
    public RectTransform handle;
    public float speed = 4f;

    /// <summary>Progress of the slide under way, shared by every switch on screen.</summary>
    public static float t;

    private float handleSize;
    private float onPosX, offPosX;
    private bool switching;

    /// <summary>Measures the track and puts the handle at the side of the current state, once the frame's layout is done.
    /// The handle sits centred in its track, so its anchored x is its offset from the track's middle.</summary>
    public void SetupToggle() => StartCoroutine(Setup());

    private IEnumerator Setup()
    {
        yield return new WaitForEndOfFrame();
        handleSize = handle.sizeDelta.X;
        float width = toggle.sizeDelta.X;
        onPosX = width * 0.5f - handleSize * 0.5f + handleSize * -0.1f;
        offPosX = -onPosX;
        toggleBgImage.sprite = isOn ? toggleOnBGImage : toggleOffBGImage;
        handle.anchoredPosition = new Vector2(isOn ? onPosX : offPosX, 0f);
    }

    /// <summary>Starts a slide (the switch was tapped).</summary>
    public void Switching() => switching = true;

    protected override void Update()
    {
        if (switching) Toggle(isOn);
    }

    /// <summary>One frame of the slide away from <paramref name="toggleStatus"/>.</summary>
    public void Toggle(bool toggleStatus)
    {
        float from, to;
        if (toggleStatus)
        {
            toggleBgImage.sprite = toggleOffBGImage;
            from = onPosX; to = offPosX;
        }
        else
        {
            toggleBgImage.sprite = toggleOnBGImage;
            from = offPosX; to = onPosX;
        }
        // real time, so the switches of the settings panel slide while the game is paused
        t += speed * Time.unscaledDeltaTime;
        handle.anchoredPosition = new Vector2(Mathf.Lerp(from, to, t), 0f);
        if (t > 1f)
        {
            switching = false;
            t = 0f;
            isOn = !isOn;
        }
    }
}
