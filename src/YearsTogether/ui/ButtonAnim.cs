using System.Collections;

namespace YearsTogether;

/// <summary>Grows a button in from nothing each time it is shown, after a short delay.</summary>
public class ButtonAnim : Behaviour
{
    public float DelayAmount;

    private Vector3 _defaultScale;
    private WaitForSeconds _delay;

    protected override void Awake()
    {
        _defaultScale = Transform.LocalScale;
        _delay = new WaitForSeconds(DelayAmount);
    }

    protected override void OnEnable()
    {
        // a grow left running when it was hidden would carry on from where it got to
        Transform.DOKill();
        Transform.LocalScale = Vector3.Zero;
        RunCoroutine(DelayAnimated());
    }

    /// <summary>Waits <see cref="DelayAmount"/> seconds, then grows to the authored scale.</summary>
    private IEnumerator DelayAnimated()
    {
        yield return _delay;
        Transform.DOScale(_defaultScale, 0.8f);
    }
}
