namespace YearsTogether;

/// <summary>The row of end blocks: marks the stored highscore at the start and records a new one, with confetti,
/// when the last block the couple reached beats it.</summary>
public class LevelEndCont : Behaviour
{
    /// <summary>Preference key of the best block ever reached, over all levels.</summary>
    public const string HighscoreKey = "highscore";

    public static LevelEndCont instance;

    /// <summary>The end block the couple touched last; set by the couple.</summary>
    public GameObject curLevelBlock;

    /// <summary>Every end block of the level.</summary>
    public List<levelEndBlockBehaviour> levelBlocks = new();

    // as stored when the level began: a new highscore stored during the level does not raise it
    private int highscore;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        highscore = Services.prefs.GetInt(HighscoreKey, 0);
        if (highscore <= 0) return;
        foreach (var block in levelBlocks)
            if (block.Xnumber == highscore) block.ChangeHighScore();
    }

    /// <summary>Compares the last reached block with the stored highscore; a better one is celebrated, marked on
    /// every block of its value (the others turn normal) and stored.</summary>
    public void CheckNewHighscore()
    {
        int x = curLevelBlock.GetComponent<levelEndBlockBehaviour>().Xnumber;
        if (highscore >= x) return;

        CoupleBehaviour.instance.launchConfetti();
        foreach (var block in levelBlocks)
            if (block.Xnumber == x) block.ChangeHighScore();
        foreach (var block in levelBlocks)
            if (block.Xnumber != x) block.NormalBlock();
        Services.prefs.SetInt(HighscoreKey, x);
    }
}
