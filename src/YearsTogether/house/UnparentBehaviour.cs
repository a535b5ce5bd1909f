using System.Collections;

namespace YearsTogether;

/// <summary>Lifts its object out of its house at the first frame, keeping where it stands, so it no longer moves or
/// goes with that house; and, once the house in use is chosen, removes it when it belongs to the other one.</summary>
public class UnparentBehaviour : Behaviour
{
    /// <summary>The two houses.</summary>
    public enum houseNumber { firstHouse, secondHouse }

    /// <summary>The house this object belongs to.</summary>
    public houseNumber _houseNumber;

    protected override void Start()
    {
        transform.SetParent(null, true);
        StartCoroutine(HouseCheck());
    }

    // detached objects of the house not in use go with it
    private IEnumerator HouseCheck()
    {
        yield return new WaitForSeconds(houseController.ChoiceDelay);
        bool second = SaveManager.instance.isFirstHouseFinished;
        if (_houseNumber == (second ? houseNumber.firstHouse : houseNumber.secondHouse)) Destroy(gameObject);
    }
}
