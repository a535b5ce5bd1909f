namespace YearsTogether;

/// <summary>The row of end blocks: marks the stored highscore at the start and records a new one, with confetti,
/// when the last block the couple reached beats it.</summary>
public class EndBlockRow : Behaviour
{
    /// <summary>Preference key of the best block ever reached, over all levels.</summary>
    public const string HighscoreKey = "highscore";

    public static EndBlockRow Instance;

    /// <summary>The end block the couple touched last; set by the couple.</summary>
    public GameObject CurLevelBlock;

    /// <summary>Every end block of the level.</summary>
    public List<LevelEndBlockBehaviour> LevelBlocks = new();

    /// <summary>Years of the final score a layout gives each block unless it says otherwise: one relationship level.</summary>
    public const float DefaultYearsPerBlock = 2f;

    /// <summary>Years of the run's final score that carry the couple one block further along the row.</summary>
    public float YearsPerBlock = DefaultYearsPerBlock;

    /// <summary>How many blocks, from the first, the run reached; the rest stay out of reach. Set at the finish.</summary>
    public int Reach { get; private set; }

    // as stored when the level began: a new highscore stored during the level does not raise it
    private int _highscore;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        _highscore = Services.Prefs.GetInt(HighscoreKey, 0);
        if (_highscore <= 0) return;
        foreach (var block in LevelBlocks)
            if (block.BlockMultiplier == _highscore) block.ChangeHighScore();
    }

    /// <summary>Blocks a final score of <paramref name="years"/> reaches on a row of <paramref name="count"/>: one for
    /// every <paramref name="yearsPerBlock"/> years, and always the first.</summary>
    public static int BlocksReached(float years, float yearsPerBlock, int count) =>
        count == 0 ? 0 : Math.Clamp((int)(years / yearsPerBlock), 1, count);

    /// <summary>The finish: the run's score decides how far along the row the couple can reach. The blocks beyond
    /// go grey and no longer count when walked over, so the way to the ATM stays open.</summary>
    public void SetReach(float finalScore)
    {
        Reach = BlocksReached(finalScore, YearsPerBlock, LevelBlocks.Count);
        for (int i = Reach; i < LevelBlocks.Count; i++) LevelBlocks[i].OutOfReach();
    }

    /// <summary>Compares the last reached block with the stored highscore; a better one is celebrated, marked on
    /// every block of its value (the others turn normal) and stored.</summary>
    public void CheckNewHighscore()
    {
        int x = CurLevelBlock.GetComponent<LevelEndBlockBehaviour>().BlockMultiplier;
        if (_highscore >= x) return;

        CoupleBehaviour.Instance.LaunchConfetti();
        foreach (var block in LevelBlocks)
            if (block.BlockMultiplier == x) block.ChangeHighScore();
        foreach (var block in LevelBlocks)
            if (block.BlockMultiplier != x) block.NormalBlock();
        Services.Prefs.SetInt(HighscoreKey, x);
    }
}
