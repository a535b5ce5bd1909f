namespace YearsTogether;

/// <summary>A first-house furniture spot: four paid steps priced by the tuning record, five stage models.</summary>
public class ObjectBehaviour : StagedSpot
{
    /// <summary>The first house's pieces.</summary>
    public enum HomeObjects
    {
        tv, sofa, salonTable, workDesk, childCloset, childBed, fridge, kitchenCloset, kitchenTable, wardrobe,
        bedRoomMirror, coupleBed, pool, outdoorChair, car,
    }

    /// <summary>The piece's stage models, bare to finished; not children of the spot, which goes when the piece is done.</summary>
    public GameObject stage1, stage2, stage3, stage4, stage5;

    /// <summary>Which piece this spot is.</summary>
    public HomeObjects _homeobjects;

    private static readonly float[] StepSpeeds = { 100f, 200f, 300f, 400f };

    // the save record's table starts with the pieces' fields, in the order of the pieces
    private protected override SaveRecordFields.IntField field =>
        (uint)_homeobjects < SaveRecordFields.FirstHouseFurnitureCount ? FieldOf((int)_homeobjects) : null;

    private protected override GameObject[] StageModels() => new[] { stage1, stage2, stage3, stage4, stage5 };

    private protected override int[] Prices(RemoteManager t) => StepPrices(t);

    /// <summary>The price of each step of a first-house piece, from the tuning record.</summary>
    internal static int[] StepPrices(RemoteManager t) =>
        new[] { t.moneyAmountLevel1, t.moneyAmountLevel2, t.moneyAmountLevel3, t.moneyAmountLevel4 };

    /// <summary>The save-record field of each first-house piece, in the order of the pieces.</summary>
    internal static SaveRecordFields.IntField FieldOf(int piece) => SaveRecordFields.All[piece].intField;

    private protected override float[] Speeds => StepSpeeds;
}
