using System.Collections;

namespace YearsTogether;

/// <summary>Grows a button in from nothing each time it is shown, after a short delay.</summary>
public class ButtonAnim : Behaviour
{
    public float delayAmount;

    private Vector3 defaultScale;

    protected override void Awake() => defaultScale = transform.localScale;

    protected override void OnEnable()
    {
        // a grow left running when it was hidden would carry on from where it got to
        transform.DOKill();
        transform.localScale = Vector3.Zero;
        StartCoroutine(DelayAnimated(delayAmount));
    }

    /// <summary>Waits <paramref name="delayAmountt"/> seconds, then grows to the authored scale.</summary>
    public IEnumerator DelayAnimated(float delayAmountt)
    {
        yield return new WaitForSeconds(delayAmountt);
        transform.DOScale(defaultScale, 0.8f);
    }
}
