namespace YearsTogether;

/// <summary>Drifts a cloud along its own right direction for ever.</summary>
public class CloudAnim : Behaviour
{
    protected override void Update() => Transform.Translate(Vector3.UnitX * Time.DeltaTime, Space.Self);
}
