namespace YearsTogether;

/// <summary>One pet on the pet wheel screen: its tile shows whether the pet is locked, owned or the couple's
/// current pet, the random pick highlights it, and winning it puts a copy of the pet in the level.</summary>
public class PetSlotBehaviour : Behaviour
{
    /// <summary>The pets there are.</summary>
    public enum PetKind { dog, cat, fox, pig, rabbit, lama, pengu, goat }

    private static readonly Color Picked = new(1f, 0f, 0f, 1f), Cleared = new(1f, 1f, 1f, 1f), Owned = new(0f, 1f, 0f, 1f);

    /// <summary>This slot's pet.</summary>
    public PetKind PetTypes;

    /// <summary>The slot's tile, tinted by its state.</summary>
    public Image MyImage;

    /// <summary>The lock over a pet not owned yet.</summary>
    public GameObject LockObj;

    /// <summary>The random pick has highlighted this slot.</summary>
    public bool CurrentlyPicked;

    /// <summary>The pet is owned; highlights pass it by.</summary>
    public bool IsOpened;

    /// <summary>The pet in the level, and the template a won pet is copied from.</summary>
    public GameObject WhatWillInstantiate;

    /// <summary>Where a won pet's copy appears.</summary>
    public Transform SpawnPoint;

    /// <summary>Badges: the couple's current pet, and an owned pet resting.</summary>
    public GameObject PetOn, PetOff;

    /// <summary>The pet wheel screen's claim button.</summary>
    public GameObject PetClaimButton;

    private GameObject _petObj;

    // a hidden copy of the pet made with the scene, shown when it is won, so that frame copies nothing
    private GameObject _ahead;

    protected override void Start()
    {
        CurrentlyPicked = false;
        InitializeObjects();
    }

    /// <summary>Shows the slot's state from the save record.</summary>
    public void InitializeObjects()
    {
        var save = SaveManager.Instance;
        bool owned = PetFlags.IsOwned(save, PetTypes);
        if (owned)
        {
            IsOpened = true;
            MyImage.Color = Owned;
            LockObj.SetActive(false);
        }
        if (PetFlags.IsCurrent(save, PetTypes))
        {
            PetOn.SetActive(true);
            WhatWillInstantiate.SetActive(true);
            WhatWillInstantiate.GetComponent<DogBehaviour>().SetDog();
        }
        else if (owned) PetOff.SetActive(true);
    }

    /// <summary>The random pick's highlight, ignored by an owned slot.</summary>
    public void PickMe()
    {
        if (IsOpened) return;
        MyImage.Color = Picked;
        RandomPetRewardSystem.Instance.LastChosenSlot = this;
        CurrentlyPicked = true;
    }

    /// <summary>Clears the highlight, ignored by an owned slot.</summary>
    public void UnpickMe()
    {
        if (IsOpened) return;
        MyImage.Color = Cleared;
        CurrentlyPicked = false;
    }

    /// <summary>Wins the pet: it becomes owned and the couple's current pet, and its event is reported.</summary>
    public void GiveAsReward()
    {
        InstantiatePet();
        MyImage.Color = Owned;
        IsOpened = true;
        LockObj.SetActive(false);
        PetOff.SetActive(false);
        PetOn.SetActive(true);
        var save = SaveManager.Instance;
        // InstantiatePet has made it the current pet
        var row = PetFlags.Row(PetTypes);
        row.Claimed(save) = true;
        save.KeepGrant(row.ClaimEvent);
    }

    /// <summary>Puts a fresh copy of the pet at the spawn point and makes it the current pet.</summary>
    public void InstantiatePet()
    {
        if (_petObj != null) Destroy(_petObj);
        _petObj = TakeAhead() ?? Instantiate(WhatWillInstantiate, SpawnPoint.Position, WhatWillInstantiate.Transform.Rotation);
        _petObj.SetActive(true);
        _petObj.Transform.LocalScale *= 0.6f;
        _petObj.GetComponent<DogBehaviour>().SetDog();
        PetFlags.MakeCurrent(SaveManager.Instance, PetTypes);
        CheckPets.Instance.DestroyOtherPets();
    }

    /// <summary>Copies the pet now, hidden, for <see cref="InstantiatePet"/> to show. Only a pet not in the level is
    /// copied: the copy of a live one would take what it does until it is won.</summary>
    public void BuildAhead()
    {
        if (_ahead != null || WhatWillInstantiate.ActiveSelf) return;
        _ahead = Instantiate(WhatWillInstantiate, SpawnPoint.Position, WhatWillInstantiate.Transform.Rotation);
    }

    private GameObject TakeAhead()
    {
        var pet = _ahead;
        _ahead = null;
        if (!pet.Alive() || WhatWillInstantiate.ActiveSelf) return null;
        pet.Transform.Position = SpawnPoint.Position;
        pet.Transform.Rotation = WhatWillInstantiate.Transform.Rotation;
        return pet;
    }

    /// <summary>After another pet was won: hides this slot's model and, for an owned pet that is not current, sends its
    /// copy away and shows it resting.</summary>
    public void DestroyPet()
    {
        WhatWillInstantiate.SetActive(false);
        var save = SaveManager.Instance;
        if (!PetFlags.IsOwned(save, PetTypes) || PetFlags.IsCurrent(save, PetTypes)) return;
        PetOn.SetActive(false);
        PetOff.SetActive(true);
        if (_petObj != null) Destroy(_petObj);
    }

    /// <summary>Sends this slot's copy away.</summary>
    public void DestroyCurrentPet()
    {
        if (_petObj != null) Destroy(_petObj);
    }

    /// <summary>The copy made when this pet was last won, or null.</summary>
    public GameObject Pet => _petObj.Alive() ? _petObj : null;
}
