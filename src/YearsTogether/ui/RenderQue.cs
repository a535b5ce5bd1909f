namespace YearsTogether;

/// <summary>Draws its object after all opaque geometry and before the see-through kind, whatever material it wears.</summary>
public class RenderQue : Behaviour
{
    // the last queue before the transparent range
    public const int Queue = Material.TransparentQueue - 1;

    private MeshRenderer rend;

    protected override void Start() => rend = GetComponent<MeshRenderer>();

    protected override void Update() => rend.material.renderQueue = Queue;
}
