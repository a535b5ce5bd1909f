namespace YearsTogether;

/// <summary>Fits a panel to the house in use each time it opens: shows the first or the second set of its objects and
/// that house's picture on the preview image.</summary>
public class HouseButtonCheck : Behaviour
{
    public GameObject[] firstSet;
    public GameObject[] secondSet;

    /// <summary>The pictures of the two houses (sprite names).</summary>
    public string FirstHouse, SecondHouse;

    /// <summary>The preview image the picture goes on.</summary>
    public Image previewImage;

    protected override void OnEnable()
    {
        bool second = SaveManager.instance.isFirstHouseFinished;
        foreach (var o in firstSet) o.SetActive(!second);
        foreach (var o in secondSet) o.SetActive(second);
        previewImage.sprite = second ? SecondHouse : FirstHouse;
    }
}
