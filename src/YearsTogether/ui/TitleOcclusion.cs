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
    public float Alpha => _alpha;

    /// <summary>True when a gate's frame lies on the line from <paramref name="eye"/> to <paramref name="point"/>.</summary>
    public static bool Covers(Transform gate, Vector3 eye, Vector3 point)
    {
        var normal = gate.Forward;
        var ray = point - eye;
        float across = Vector3.Dot(ray, normal);
        if (MathF.Abs(across) < 1e-4f) return false;
        float s = Vector3.Dot(gate.Position - eye, normal) / across;
        if (s <= 0f || s >= 1f) return false;
        var onPlane = eye + ray * s - gate.Position;
        var scale = gate.LossyScale;
        float x = Vector3.Dot(onPlane, gate.Right), y = Vector3.Dot(onPlane, gate.Up);
        return MathF.Abs(x) < GateHalfWidth * scale.X && y > 0f && y < GateHeight * scale.Y;
    }

    protected override void LateUpdate()
    {
        var couple = CoupleBehaviour.Instance;
        var cam = Camera.Main;
        if (!couple.Alive() || cam == null || couple.LevelText == null) return;
        _gates ??= FindObjectsOfType<GateScript>().ToArray();

        var eye = cam.Transform.Position;
        // the lower edge of the title and the level label under it: the first parts a gate's beam cuts off
        var title = couple.LevelText.Transform.Position - new Vector3(0f, couple.LevelText.FontSize * 0.4f, 0f);
        var label = couple.LevelTxt.Transform.Position;
        bool covered = false;
        for (int i = 0; i < _gates.Length && !covered; i++)
        {
            var gate = _gates[i];
            covered = gate.Alive() && gate.GameObject.ActiveInHierarchy
                && (Covers(gate.Transform, eye, title) || Covers(gate.Transform, eye, label));
        }
        float goal = covered ? 0f : 1f;
        _alpha = Mathf.MoveTowards(_alpha, goal, FadeSpeed * Time.DeltaTime);
        Apply(couple.LevelText);
        Apply(couple.LevelTxt);
    }

    private void Apply(WorldText label)
    {
        label.Color = label.Color.WithAlpha(_alpha);
        label.OutlineColor = label.OutlineColor.WithAlpha(_alpha);
    }
}
