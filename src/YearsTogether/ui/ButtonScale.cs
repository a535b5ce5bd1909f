namespace YearsTogether;

/// <summary>The press bounce: a button swells a little and settles back.</summary>
public class ButtonScale : Behaviour
{
    private static readonly Vector3 Swollen = new(1.1f, 1.1f, 1.1f);

    private Action _settle;

    protected override void Awake() => _settle = () => Transform.DOScale(Vector3.One, 0.1f);

    /// <summary>Bound to the button's click.</summary>
    public void ButonAnim() => Transform.DOScale(Swollen, 0.1f).OnComplete(_settle);
}
