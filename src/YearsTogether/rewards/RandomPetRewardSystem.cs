using System.Collections;

namespace YearsTogether;

/// <summary>The pet wheel's draw: a highlight flickers over the slots for a little over a second and settles on the
/// prize, which is not random but the next pet of a fixed order; the count of grants lives in the save record.</summary>
public class RandomPetRewardSystem : Behaviour
{
    private static readonly WaitForSeconds Step = new(StepSeconds);

    public static RandomPetRewardSystem Instance;

    /// <summary>The slots the flicker runs over.</summary>
    public List<PetSlotBehaviour> Slots = new();

    /// <summary>The slot highlighted last, and after a grant the granted one.</summary>
    public PetSlotBehaviour LastChosenSlot;

    /// <summary>The order pets are granted in, one per claim.</summary>
    public List<PetSlotBehaviour> PickOrderList = new();

    /// <summary>Pets granted so far.</summary>
    public int PickOrderCounter;

    // the flicker's steps and their length
    private const int FlickerSteps = 12;
    private const float StepSeconds = 0.1f;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        // the pet a spin wins next is known from the load: its copy is made with the scene
        if (!SaveManager.Instance.Alive()) return;
        PickOrderCounter = SaveManager.Instance.PetClaimOrder;
        int next = NextPrize();
        if (next >= 0) PickOrderList[next].BuildAhead();
    }

    // a draw is running: the spin waits for it
    private bool _drawing;

    /// <summary>True while a spin can still win a pet: some pet of the order still to come is not owned yet.</summary>
    public bool PetsLeft => NextPrize() >= 0;

    // the place in the order of the next pet not owned yet (one owned another way, the house's dog, is passed over,
    // so no video buys a pet twice), or -1 when none is left
    private int NextPrize()
    {
        var save = SaveManager.Instance;
        for (int i = PickOrderCounter; i < PickOrderList.Count; i++)
            if (!PetFlags.IsOwned(save, PickOrderList[i].PetTypes)) return i;
        return -1;
    }

    protected override void Start()
    {
        PickOrderCounter = SaveManager.Instance.PetClaimOrder;
        if (!PetsLeft) CheckPets.Instance.ShowAllWon();
    }

    // a draw cut off by the screen going away ends with it
    protected override void OnDisable() => _drawing = false;

    /// <summary>The pet wheel's claim button: no video while a draw runs or once there is nothing left to win.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (_drawing || !PetsLeft) return;
        AdsManager.RequestRewarded("pet_wheel", PremiumObjectRewardedAdResultCallback);
    }

    /// <summary>Starts the draw when the video was watched to the end.</summary>
    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, StartPicking);

    /// <summary>Starts the draw without a video; one draw at a time, and none once there is nothing left to win.</summary>
    public void StartPicking()
    {
        if (_drawing || !PetsLeft) return;
        RunCoroutine(Picking());
    }

    private IEnumerator Picking()
    {
        _drawing = true;
        for (int steps = 0; steps < FlickerSteps; steps++)
        {
            yield return Step;
            PickOneRandomSlot();
        }
        _drawing = false;
        int next = NextPrize();
        if (next < 0) yield break;
        PickOrderCounter = next;
        var prize = PickOrderList[PickOrderCounter];
        PickOrderedItem();
        LastChosenSlot = prize;
        // counted before the grant, which saves the record
        PickOrderCounter++;
        SaveManager.Instance.PetClaimOrder = PickOrderCounter;
        prize.GiveAsReward();
        if (!PetsLeft) CheckPets.Instance.ShowAllWon();
    }

    /// <summary>One flicker step: a slot drawn evenly from those not granted in this scene is highlighted (none left:
    /// no step).</summary>
    public void PickOneRandomSlot()
    {
        int free = 0;
        foreach (var slot in Slots)
            if (!WonHere(slot)) free++;
        if (free == 0) return;
        int left = Random.Range(0, free);
        PetSlotBehaviour drawn = null;
        foreach (var slot in Slots)
            if (!WonHere(slot) && left-- == 0) { drawn = slot; break; }
        foreach (var slot in Slots) slot.UnpickMe();
        drawn.PickMe();
    }

    // a slot won in this scene keeps its highlight and is passed over
    private static bool WonHere(PetSlotBehaviour slot) => slot.IsOpened && slot.CurrentlyPicked;

    /// <summary>The last step: the prize is highlighted.</summary>
    public void PickOrderedItem()
    {
        foreach (var slot in Slots) slot.UnpickMe();
        PickOrderList[PickOrderCounter].PickMe();
    }
}
