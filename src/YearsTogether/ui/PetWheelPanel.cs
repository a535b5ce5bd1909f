namespace YearsTogether;

/// <summary>Opens and closes the pet wheel screen: from the theme shop, and from the house's premium dog popup
/// (<c>PetWheelPanel.instance.Open()</c>). It sits on an object that is always active, over the screen it shows.</summary>
public class PetWheelPanel : Behaviour
{
    public static PetWheelPanel Instance;

    /// <summary>The screen shown over everything else while open.</summary>
    public GameObject Screen;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    /// <summary>Shows the pet wheel screen.</summary>
    public void Open() => Screen.SetActive(true);

    /// <summary>Hides the pet wheel screen.</summary>
    public void Close() => Screen.SetActive(false);

    /// <summary>True while the screen shows.</summary>
    public bool IsOpen => Screen.ActiveSelf;
}
