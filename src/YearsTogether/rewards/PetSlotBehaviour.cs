namespace YearsTogether;

/// <summary>One pet on the pet wheel screen: its tile shows whether the pet is locked, owned or the couple's
/// current pet, the random pick highlights it, and winning it puts a copy of the pet in the level.</summary>
public class PetSlotBehaviour : Behaviour
{
    /// <summary>The pets there are.</summary>
    public enum PetKind { dog, cat, fox, pig, rabbit, lama, pengu, goat }

    private static readonly Color Picked = new(1f, 0f, 0f, 1f), Cleared = new(1f, 1f, 1f, 1f), Owned = new(0f, 1f, 0f, 1f);

    /// <summary>This slot's pet.</summary>
    public PetKind petTypes;

    /// <summary>The slot's tile, tinted by its state.</summary>
    public Image myImage;

    /// <summary>The lock over a pet not owned yet.</summary>
    public GameObject LockObj;

    /// <summary>The random pick has highlighted this slot.</summary>
    public bool currentlyPicked;

    /// <summary>The pet is owned; highlights pass it by.</summary>
    public bool isOpened;

    /// <summary>The pet in the level, and the template a won pet is copied from.</summary>
    public GameObject whatWillInstantiate;

    /// <summary>Where a won pet's copy appears.</summary>
    public Transform spawnPoint;

    /// <summary>Badges: the couple's current pet, and an owned pet resting.</summary>
    public GameObject PetOn, PetOff;

    /// <summary>The pet wheel screen's claim button.</summary>
    public GameObject petClaimButton;

    private GameObject petObj;

    protected override void Start()
    {
        currentlyPicked = false;
        InitializeObjects();
    }

    /// <summary>Shows the slot's state from the save record.</summary>
    public void InitializeObjects()
    {
        var save = SaveManager.instance;
        bool owned = PetFlags.IsOwned(save, petTypes);
        if (owned)
        {
            isOpened = true;
            myImage.color = Owned;
            LockObj.SetActive(false);
        }
        if (PetFlags.IsCurrent(save, petTypes))
        {
            PetOn.SetActive(true);
            whatWillInstantiate.SetActive(true);
            whatWillInstantiate.GetComponent<DogBehaviour>().SetDog();
        }
        else if (owned) PetOff.SetActive(true);
    }

    /// <summary>The random pick's highlight, ignored by an owned slot.</summary>
    public void PickMe()
    {
        if (isOpened) return;
        myImage.color = Picked;
        RandomPetRewardSystem.instance.LastChosenSlot = this;
        currentlyPicked = true;
    }

    /// <summary>Clears the highlight, ignored by an owned slot.</summary>
    public void UnpickMe()
    {
        if (isOpened) return;
        myImage.color = Cleared;
        currentlyPicked = false;
    }

    /// <summary>Wins the pet: it becomes owned and the couple's current pet, and its event is reported.</summary>
    public void GiveAsReward()
    {
        InstantiatePet();
        myImage.color = Owned;
        isOpened = true;
        LockObj.SetActive(false);
        PetOff.SetActive(false);
        PetOn.SetActive(true);
        var save = SaveManager.instance;
        // InstantiatePet has made it the current pet
        var row = PetFlags.Row(petTypes);
        row.claimed(save) = true;
        save.KeepGrant(row.claimEvent);
    }

    /// <summary>Puts a fresh copy of the pet at the spawn point and makes it the current pet.</summary>
    public void InstantiatePet()
    {
        if (petObj != null) Destroy(petObj);
        petObj = Instantiate(whatWillInstantiate, spawnPoint.position, whatWillInstantiate.transform.rotation);
        petObj.SetActive(true);
        petObj.transform.localScale *= 0.6f;
        petObj.GetComponent<DogBehaviour>().SetDog();
        PetFlags.MakeCurrent(SaveManager.instance, petTypes);
        CheckPets.instance.DestroyOtherPets();
    }

    /// <summary>After another pet was won: hides this slot's model and, for an owned pet that is not current, sends its
    /// copy away and shows it resting.</summary>
    public void DestroyPet()
    {
        whatWillInstantiate.SetActive(false);
        var save = SaveManager.instance;
        if (!PetFlags.IsOwned(save, petTypes) || PetFlags.IsCurrent(save, petTypes)) return;
        PetOn.SetActive(false);
        PetOff.SetActive(true);
        if (petObj != null) Destroy(petObj);
    }

    /// <summary>Sends this slot's copy away.</summary>
    public void DestroyCurrentPet()
    {
        if (petObj != null) Destroy(petObj);
    }

    /// <summary>The copy made when this pet was last won, or null.</summary>
    public GameObject pet => petObj.Alive() ? petObj : null;
}
