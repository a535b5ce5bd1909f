namespace YearsTogether;

/// <summary>A fish in the aquarium: swims straight on and turns toward its target whenever it touches a wall.</summary>
public class FishBehaviour : Behaviour
{
    /// <summary>Swimming speed, units per second.</summary>
    public const float Speed = 0.4f;

    /// <summary>The point the fish turns to after touching a wall.</summary>
    public Transform FishTarget;

    protected override void Update() => Transform.Position += Transform.Forward * (Time.DeltaTime * Speed);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.AquaWall)) Transform.LookAt(FishTarget.Position);
    }
}
