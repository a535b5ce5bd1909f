namespace YearsTogether;

/// <summary>Fits a panel to the house in use each time it opens: shows that house's set of objects and its picture on
/// the preview image.</summary>
public class HouseButtonCheck : Behaviour
{
    /// <summary>Each house's set, in the order of <see cref="HouseDefinitions.All"/>.</summary>
    public GameObject[] Sets;

    /// <summary>The preview image the picture goes on.</summary>
    public Image PreviewImage;

    protected override void OnEnable()
    {
        var inUse = SaveManager.Instance.Houses.InUse;
        for (int i = 0; i < Sets.Length; i++) Sets[i].SetActive(HouseDefinitions.All[i] == inUse);
        PreviewImage.Sprite = inUse.Picture;
    }
}
