namespace YearsTogether;

/// <summary>The level's pets: shows the current one when the level starts and sends it to the couple at the finish.</summary>
public class CheckPets : Behaviour
{
    public static CheckPets instance;

    /// <summary>The level's pet of each kind.</summary>
    public GameObject Dog, Cat, Fox, Pig, Rabbit, Lama, Pengu, Goat;

    /// <summary>The pet wheel screen's claim button and the note shown once every pet is won.</summary>
    public GameObject petClaimButton, reminderText;

    /// <summary>Every slot of the pet wheel screen.</summary>
    public List<PetSlotBehaviour> petSlotList = new();

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        if (RemoteManager.instance.isPetWheel) PetInit();
    }

    /// <summary>Shows the current pet and sets it wandering.</summary>
    public void PetInit()
    {
        var save = SaveManager.instance;
        foreach (var row in PetFlags.Rows)
        {
            if (!row.current(save)) continue;
            var pet = Pet(row.type);
            pet.SetActive(true);
            pet.GetComponent<DogBehaviour>().SetDog();
        }
    }

    /// <summary>Nothing is left to win: the spin goes and the note says so.</summary>
    public void ShowAllWon()
    {
        petClaimButton.SetActive(false);
        reminderText.SetActive(true);
    }

    /// <summary>Sends the current pet to the meeting spot. A pet won during this level lives as a copy and stays put;
    /// its hidden model here has never been prepared, so it is passed over rather than run without a controller.</summary>
    public void GoToCouple()
    {
        var save = SaveManager.instance;
        foreach (var row in PetFlags.Rows)
        {
            var pet = Pet(row.type);
            if (row.current(save) && pet.activeInHierarchy) pet.GetComponent<DogBehaviour>().GoToCouple();
        }
    }

    /// <summary>Clears every slot's model after a pet was won.</summary>
    public void DestroyOtherPets()
    {
        foreach (var slot in petSlotList) slot.DestroyPet();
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
