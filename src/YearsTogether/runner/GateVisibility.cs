namespace YearsTogether;

/// <summary>A volume past a group of gates: when the couple walks into it, it sinks with everything under it and goes.</summary>
public class GateVisibility : Behaviour
{
    private Action _sunk;

    protected override void Awake() => _sunk = Sunk;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        Transform.DOMoveY(Transform.Position.Y - 9f, 0.9f).OnComplete(_sunk);
    }

    private void Sunk()
    {
        Transform.DOKill();
        Destroy(GameObject);
    }
}
