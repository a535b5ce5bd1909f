namespace YearsTogether;

/// <summary>The pet wheel screen's root: opened from the theme shop and from the house's premium dog popup,
/// closed by its own close button.</summary>
public class PetWheelPanel : Behaviour
{
    public static PetWheelPanel instance;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    /// <summary>Shows the pet wheel screen over whatever is open.</summary>
    public void Open() => gameObject.SetActive(true);

    /// <summary>Hides the pet wheel screen.</summary>
    public void Close() => gameObject.SetActive(false);
}
