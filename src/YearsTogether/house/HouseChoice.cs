using System.Collections;

namespace YearsTogether;

/// <summary>Keeps the house in use and removes the others, a moment after the level starts: the first house not yet
/// finished (the last once all are).</summary>
public class HouseChoice : Behaviour
{
    private static readonly WaitForSeconds Delay = new(ChoiceDelay);

    /// <summary>How long after the level starts the choice is made.</summary>
    public const float ChoiceDelay = 0.2f;

    /// <summary>Every house, in the order of <see cref="HouseDefinitions.All"/>.</summary>
    public GameObject[] Houses;

    /// <summary>The house in use, once chosen.</summary>
    public GameObject Kept { get; private set; }

    /// <summary>The definition of the house in use, once chosen.</summary>
    public HouseDefinition KeptHouse { get; private set; }

    protected override void Start() => RunCoroutine(Choose());

    private IEnumerator Choose()
    {
        yield return Delay;
        var ledger = SaveManager.Instance.Houses;
        var inUse = ledger.InUse;
        int kept = Array.IndexOf(HouseDefinitions.All, inUse);
        for (int i = 0; i < Houses.Length; i++)
            if (i != kept) Destroy(Houses[i]);
        KeptHouse = inUse;
        Kept = Houses[kept];
        // the removed houses go first, so the kept one's extras take their single places
        yield return null;
        Kept.SetActive(true);
        // a house paid in full under other prices is finished now, and the next level brings the next one
        ledger.CheckFinished(inUse);
    }
}
