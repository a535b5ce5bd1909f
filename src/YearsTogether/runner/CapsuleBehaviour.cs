namespace YearsTogether;

/// <summary>A capsule that pops and vanishes when the couple touches it.</summary>
public class CapsuleBehaviour : Behaviour
{
    private static readonly Vector3 Punch = new(0.25f);
    private static readonly Vector3 Popped = new(0.1f);

    private Action _punched, _popped;

    protected override void Awake()
    {
        _punched = Punched;
        _popped = PoppedAway;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        RunFeedback.Capsule();
        Transform.DOPunchScale(Punch, 0.25f, 10, 1f).OnComplete(_punched);
    }

    private void Punched() => Transform.DOScale(Popped, 0.12f).OnComplete(_popped);

    private void PoppedAway()
    {
        Transform.DOKill();
        Destroy(GameObject);
    }
}
