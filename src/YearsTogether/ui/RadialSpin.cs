namespace YearsTogether;

/// <summary>Spins a glow about its own z axis, one even turn every seven seconds.</summary>
public class RadialSpin : Behaviour
{
    protected override void Start() =>
        Transform.DOLocalRotate(new Vector3(0f, 0f, 360f), 7f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
}
