namespace YearsTogether;

/// <summary>Hides the couple's title and level label while a gate stands between them and the camera, as the
/// gate's frame would hide them, and brings them back smoothly once it is out of the way.</summary>
public class TitleOcclusion : Behaviour
{
    private const float FadeSpeed = 8f;
    // the gate frame's opening and posts, a little generously
    private const float GateHalfWidth = 1.9f, GateHeight = 3.35f;

    private GateScript[] _gates;
    private float _alpha = 1f;

    /// <summary>How much of the title shows, 0 to 1.</summary>
    public float alpha => _alpha;

    /// <summary>True when a gate's frame lies on the line from <paramref name="eye"/> to <paramref name="point"/>.</summary>
    public static bool Covers(Transform gate, Vector3 eye, Vector3 point)
    {
        var normal = gate.forward;
        var ray = point - eye;
        float across = Vector3.Dot(ray, normal);
        if (MathF.Abs(across) < 1e-4f) return false;
        float s = Vector3.Dot(gate.position - eye, normal) / across;
        if (s <= 0f || s >= 1f) return false;
        var onPlane = eye + ray * s - gate.position;
        var scale = gate.lossyScale;
        float x = Vector3.Dot(onPlane, gate.right), y = Vector3.Dot(onPlane, gate.up);
        return MathF.Abs(x) < GateHalfWidth * scale.X && y > 0f && y < GateHeight * scale.Y;
    }

    protected override void LateUpdate()
    {
        var couple = CoupleBehaviour.instance;
        var cam = Camera.main;
        if (!couple.Alive() || cam == null || couple.levelText == null) return;
        _gates ??= FindObjectsOfType<GateScript>().ToArray();

        var eye = cam.transform.position;
        // the lower edge of the title and the level label under it: the first parts a gate's beam cuts off
        var title = couple.levelText.transform.position - new Vector3(0f, couple.levelText.fontSize * 0.4f, 0f);
        var label = couple.levelTxt.transform.position;
        bool covered = false;
        for (int i = 0; i < _gates.Length && !covered; i++)
        {
            var gate = _gates[i];
            covered = gate.Alive() && gate.gameObject.activeInHierarchy
                && (Covers(gate.transform, eye, title) || Covers(gate.transform, eye, label));
        }
        float goal = covered ? 0f : 1f;
        _alpha = Mathf.MoveTowards(_alpha, goal, FadeSpeed * Time.deltaTime);
        Apply(couple.levelText);
        Apply(couple.levelTxt);
    }

    private void Apply(WorldText label)
    {
        label.color = label.color.WithAlpha(_alpha);
        label.outlineColor = label.outlineColor.WithAlpha(_alpha);
    }
}
