namespace YearsTogether;

/// <summary>A decoration that pops into view the first time it is shown: it grows from nothing, untouchable while
/// it grows, then wobbles.</summary>
public class DecorBehaviour : Behaviour
{
    /// <summary>Seconds the decoration takes to grow.</summary>
    public const float GrowSeconds = 0.5f;

    protected override void Start()
    {
        var col = GetComponent<Collider>();
        col.enabled = false;
        var scale = transform.localScale;
        transform.localScale = Vector3.Zero;
        transform.DOScale(scale, GrowSeconds).OnComplete(() =>
        {
            col.enabled = true;
            transform.DOPunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.2f, 10, 1f);
        });
    }
}
