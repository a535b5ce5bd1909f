namespace YearsTogether;

/// <summary>Marks the first house finished once every piece in it is fully paid, and clears its coming-soon label.
/// Rooms play no part.</summary>
public class NewHouseUnlock : Behaviour
{
    /// <summary>The first house's coming-soon label.</summary>
    public WorldText comingSoonText;

    private int totalRequiredSpent;

    protected override void Start()
    {
        var t = RemoteManager.instance;
        totalRequiredSpent = t.moneyAmountLevel1 + t.moneyAmountLevel2 + t.moneyAmountLevel3 + t.moneyAmountLevel4;
    }

    /// <summary>Clears the label and sets the first house finished when all fifteen pieces are paid; else nothing.</summary>
    public void unlockComingSoonArea()
    {
        var save = SaveManager.instance;
        for (int i = 0; i < SaveRecordFields.FirstHouseFurnitureCount; i++)
            if (SaveRecordFields.IntAt(save, i) < totalRequiredSpent) return;
        comingSoonText.text = "";
        save.isFirstHouseFinished = true;
    }
}
