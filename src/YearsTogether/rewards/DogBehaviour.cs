namespace YearsTogether;

/// <summary>The pets' wandering behaviour. Only what the premium dog spot needs is here for now: the single
/// instance and the call that starts the dog off; the wandering itself comes with the pets.</summary>
public class DogBehaviour : Behaviour
{
    public static DogBehaviour instance;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    /// <summary>Starts the pet off; it stands where it is until the pets' wandering lands.</summary>
    public void SetDog() { }
}
