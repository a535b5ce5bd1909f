namespace YearsTogether;

/// <summary>Lies across the walk just past the last end block: when the couple crosses it, the block it reached last
/// is compared with the highscore, once per level.</summary>
public class HighscoreTrigger : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        var row = EndBlockRow.Instance;
        if (!row.CurLevelBlock.Alive()) return;
        row.CheckNewHighscore();
        GetComponent<Collider>().Enabled = false;
    }
}
