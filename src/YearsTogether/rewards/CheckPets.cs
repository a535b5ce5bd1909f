namespace YearsTogether;

/// <summary>The level's pets: shows the current one when the level starts and sends it to the couple at the finish.</summary>
public class CheckPets : Behaviour
{
    public static CheckPets Instance;

    /// <summary>The level's pet of each kind.</summary>
    public GameObject Dog, Cat, Fox, Pig, Rabbit, Lama, Pengu, Goat;

    /// <summary>The pet wheel screen's claim button and the note shown once every pet is won.</summary>
    public GameObject PetClaimButton, ReminderText;

    /// <summary>Every slot of the pet wheel screen.</summary>
    public List<PetSlotBehaviour> PetSlotList = new();

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        if (RemoteManager.Instance.IsPetWheel) PetInit();
    }

    /// <summary>Shows the current pet and sets it wandering.</summary>
    public void PetInit()
    {
        var save = SaveManager.Instance;
        foreach (var row in PetFlags.Rows)
        {
            if (!row.Current(save)) continue;
            var pet = Pet(row.Type);
            pet.SetActive(true);
            pet.GetComponent<DogBehaviour>().SetDog();
        }
    }

    /// <summary>Nothing is left to win: the spin goes and the note says so.</summary>
    public void ShowAllWon()
    {
        PetClaimButton.SetActive(false);
        ReminderText.SetActive(true);
    }

    /// <summary>Sends the current pet to the meeting spot. A pet won during this level lives as a copy and stays put;
    /// its hidden model here has never been prepared, so it is passed over rather than run without a controller.</summary>
    public void GoToCouple()
    {
        var save = SaveManager.Instance;
        foreach (var row in PetFlags.Rows)
        {
            var pet = Pet(row.Type);
            if (row.Current(save) && pet.ActiveInHierarchy) pet.GetComponent<DogBehaviour>().GoToCouple();
        }
    }

    /// <summary>Clears every slot's model after a pet was won.</summary>
    public void DestroyOtherPets()
    {
        foreach (var slot in PetSlotList) slot.DestroyPet();
    }

    /// <summary>The level's pet of a kind.</summary>
    public GameObject Pet(PetSlotBehaviour.PetKind type) => type switch
    {
        PetSlotBehaviour.PetKind.dog => Dog,
        PetSlotBehaviour.PetKind.cat => Cat,
        PetSlotBehaviour.PetKind.fox => Fox,
        PetSlotBehaviour.PetKind.pig => Pig,
        PetSlotBehaviour.PetKind.rabbit => Rabbit,
        PetSlotBehaviour.PetKind.lama => Lama,
        PetSlotBehaviour.PetKind.pengu => Pengu,
        _ => Goat,
    };
}
