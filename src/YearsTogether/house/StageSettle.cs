namespace YearsTogether;

/// <summary>A piece's stage model that joins the house's merged scenery once it has stood still for a moment after
/// showing (the pop of a bought step is long over by then), so a furnished room draws in a few calls, not a call a
/// piece. A stage only ever shows after the one before it, so it never pops again once it is settled.</summary>
public class StageSettle : Behaviour
{
    /// <summary>How long a stage stands shown before it settles: the pause after a paid step.</summary>
    public const float StillSeconds = StagedSpot.UpgradePause;

    private float _shown;

    /// <summary>True once the stage is scenery that stays where it is.</summary>
    public bool Settled => !Enabled;

    protected override void OnEnable() => _shown = 0f;

    protected override void Update()
    {
        _shown += Time.DeltaTime;
        if (_shown >= StillSeconds) Settle();
    }

    /// <summary>Makes the stage scenery now.</summary>
    public void Settle()
    {
        ModelKit.Settle(Transform);
        Enabled = false;
    }
}
