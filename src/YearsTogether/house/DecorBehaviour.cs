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
        col.Enabled = false;
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(scale, GrowSeconds).OnComplete(() =>
        {
            col.Enabled = true;
            Transform.DOPunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.2f, 10, 1f);
        });
    }
}
