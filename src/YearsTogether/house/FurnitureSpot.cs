namespace YearsTogether;

/// <summary>A furniture spot of any house: its piece's steps and prices come from the house's definition, and it
/// shows one of its stage models per step.</summary>
public class FurnitureSpot : StagedSpot
{
    /// <summary>The piece's stage models, bare to finished; not children of the spot, which goes when the piece is done.</summary>
    public GameObject[] Stages;

    private protected override GameObject[] StageModels() => Stages;
}
