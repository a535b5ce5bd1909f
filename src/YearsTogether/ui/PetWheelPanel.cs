namespace YearsTogether;

/// <summary>Opens and closes the pet wheel screen: from the theme shop, and from the house's premium dog popup
/// (<c>PetWheelPanel.instance.Open()</c>). It sits on an object that is always active, over the screen it shows.</summary>
public class PetWheelPanel : Behaviour
{
    public static PetWheelPanel instance;

    /// <summary>The screen shown over everything else while open.</summary>
    public GameObject screen;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    /// <summary>Shows the pet wheel screen.</summary>
    public void Open() => screen.SetActive(true);

    /// <summary>Hides the pet wheel screen.</summary>
    public void Close() => screen.SetActive(false);

    /// <summary>True while the screen shows.</summary>
    public bool isOpen => screen.activeSelf;
}
