using System.Collections;

namespace YearsTogether;

/// <summary>The pet wheel's draw: a highlight flickers over the slots for a little over a second and settles on the
/// prize, which is not random but the next pet of a fixed order; the count of grants lives in the save record.</summary>
public class RandomPetRewardSystem : Behaviour
{
    public static RandomPetRewardSystem instance;

    /// <summary>The slots the flicker runs over.</summary>
    public List<PetSlotBehaviour> slots = new();

    /// <summary>The slot highlighted last, and after a grant the granted one.</summary>
    public PetSlotBehaviour lastChoosenSlot;

    /// <summary>The order pets are granted in, one per claim.</summary>
    public List<PetSlotBehaviour> pickOrderList = new();

    /// <summary>Pets granted so far.</summary>
    public int pickOrderCounter;

    // the flicker's steps and their length
    private const int FlickerSteps = 12;
    private const float StepSeconds = 0.1f;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start() => pickOrderCounter = SaveManager.instance.petClaimOrder;

    /// <summary>The pet wheel's claim button.</summary>
    public void PremiumObjectRequestRewarded() => AdsManager.RequestRewarded("pet_wheel", PremiumObjectRewardedAdResultCallback);

    /// <summary>Starts the draw when the video was watched to the end.</summary>
    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, StartPicking);

    /// <summary>Starts the draw without a video.</summary>
    public void StartPicking() => StartCoroutine(Picking());

    private IEnumerator Picking()
    {
        if (pickOrderCounter > pickOrderList.Count - 1) yield break;
        int steps = 0;
        do
        {
            yield return new WaitForSeconds(StepSeconds);
            PickOneRandomSlot();
            steps++;
        } while (steps < FlickerSteps);
        // a second draw started while one ran finishes after it: with the last pet gone there is nothing left to give
        if (pickOrderCounter > pickOrderList.Count - 1) yield break;
        PickOrderedItem();
        lastChoosenSlot = pickOrderList[pickOrderCounter];
        lastChoosenSlot.GiveAsReward();
        pickOrderCounter++;
        SaveManager.instance.petClaimOrder = pickOrderCounter;
    }

    /// <summary>One flicker step: a random slot is highlighted, skipping slots granted in this scene.</summary>
    public void PickOneRandomSlot()
    {
        int a = Random.Range(0, 8);
        while (slots[a].isOpened && slots[a].currentlyPicked) a = Random.Range(0, 8);
        foreach (var slot in slots) slot.UnpickMe();
        slots[a].PickMe();
    }

    /// <summary>The last step: the prize is highlighted.</summary>
    public void PickOrderedItem()
    {
        foreach (var slot in slots) slot.UnpickMe();
        pickOrderList[pickOrderCounter].PickMe();
    }
}
