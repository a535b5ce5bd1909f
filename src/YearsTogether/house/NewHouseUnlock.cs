namespace YearsTogether;

/// <summary>The sign promising the next house: its label clears once its house is finished.</summary>
public class NewHouseUnlock : Behaviour
{
    /// <summary>The sign's coming-soon label.</summary>
    public WorldText ComingSoonText;

    /// <summary>The house the sign stands in.</summary>
    public HouseDefinition House;

    private HouseLedger _ledger;

    protected override void Start()
    {
        _ledger = SaveManager.Instance.Houses;
        _ledger.HouseFinished += Finished;
        if (_ledger.IsFinished(House)) ComingSoonText.Text = "";
    }

    protected override void OnDestroy()
    {
        if (_ledger != null) _ledger.HouseFinished -= Finished;
    }

    /// <summary>Marks the house finished when all its pieces are paid, which clears the label; else nothing.</summary>
    public void UnlockComingSoonArea() => _ledger.CheckFinished(House);

    private void Finished(HouseDefinition finished)
    {
        if (finished == House) ComingSoonText.Text = "";
    }
}
