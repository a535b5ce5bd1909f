using System.Collections;

namespace YearsTogether;

/// <summary>Lifts its object out of its house at the first frame, keeping where it stands, so it no longer moves or
/// goes with that house; and, once the house in use is chosen, removes it when it belongs to another one.</summary>
public class UnparentBehaviour : Behaviour
{
    private static readonly WaitForSeconds Delay = new(HouseChoice.ChoiceDelay);

    /// <summary>The id of the house this object belongs to.</summary>
    public string House;

    protected override void Start()
    {
        Transform.SetParent(null, true);
        RunCoroutine(HouseCheck());
    }

    // detached objects of a house not in use go with it
    private IEnumerator HouseCheck()
    {
        yield return Delay;
        if (House != SaveManager.Instance.Houses.InUse.Id) Destroy(GameObject);
    }
}
