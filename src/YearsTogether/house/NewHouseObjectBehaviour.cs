namespace YearsTogether;

/// <summary>A second-house furniture spot: three paid steps at the second house's prices, four stage models.</summary>
public class NewHouseObjectBehaviour : StagedSpot
{
    /// <summary>The second house's pieces: the first house's without the garden and the garage.</summary>
    public enum HomeObjects
    {
        tv, sofa, salonTable, workDesk, childCloset, childBed, fridge, kitchenCloset, kitchenTable, wardrobe,
        bedRoomMirror, coupleBed,
    }

    /// <summary>The piece's stage models, bare to finished; not children of the spot.</summary>
    public GameObject stage1, stage2, stage3, stage4;

    /// <summary>Which piece this spot is.</summary>
    public HomeObjects _homeobjects;

    internal static readonly SaveRecordFields.IntField[] Fields =
    {
        s => ref s.NH_MS_TV, s => ref s.NH_MS_Sofa, s => ref s.NH_MS_SalonTable, s => ref s.NH_MS_WorkDesk,
        s => ref s.NH_MS_ChildCloset, s => ref s.NH_MS_ChildBed, s => ref s.NH_MS_Fridge, s => ref s.NH_MS_KitchenCloset,
        s => ref s.NH_MS_KitchenTable, s => ref s.NH_MS_Wardrobe, s => ref s.NH_MS_BedRoomMirror, s => ref s.NH_MS_CoupleBed,
    };

    private static readonly float[] StepSpeeds = { 100f, 200f, 300f };

    private protected override SaveRecordFields.IntField field =>
        (uint)_homeobjects < (uint)Fields.Length ? Fields[(int)_homeobjects] : null;

    private protected override GameObject[] StageModels() => new[] { stage1, stage2, stage3, stage4 };

    private protected override int[] Prices(RemoteManager t) => StepPrices(t);

    /// <summary>The price of each step of a second-house piece, from the tuning record.</summary>
    internal static int[] StepPrices(RemoteManager t) => new[] { t.nh_moneyAmountLevel1, t.nh_moneyAmountLevel2, t.nh_moneyAmountLevel3 };

    private protected override float[] Speeds => StepSpeeds;
}
