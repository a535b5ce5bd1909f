using System.Collections;

namespace YearsTogether;

/// <summary>Keeps the house in use and removes the other, a moment after the level starts: the first house until it
/// is finished, the second from then on.</summary>
public class houseController : Behaviour
{
    /// <summary>How long after the level starts the choice is made.</summary>
    public const float ChoiceDelay = 0.2f;

    public GameObject HouseOne;
    public GameObject HouseTwo;

    protected override void Start() => StartCoroutine(Choose());

    private IEnumerator Choose()
    {
        yield return new WaitForSeconds(ChoiceDelay);
        bool second = SaveManager.instance.isFirstHouseFinished;
        Destroy(second ? HouseOne : HouseTwo);
        (second ? HouseTwo : HouseOne).SetActive(true);
    }
}
