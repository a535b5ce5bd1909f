namespace YearsTogether;

/// <summary>Carries the level's pets and their spawn points to the yard the layout places, once the layout is in
/// the scene.</summary>
public class PetYard : Behaviour
{
    // the layout is instantiated in an earlier creation step of the same scene
    protected override void Awake()
    {
        var centre = GameObject.FindWithTag(Tags.DogTarget);
        if (centre == null) return;
        Transform.Position = centre.Transform.Position;
        Transform.Rotation = centre.Transform.Rotation;
    }
}
