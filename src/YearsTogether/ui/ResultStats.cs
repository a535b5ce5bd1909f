using System.Globalization;

namespace YearsTogether;

/// <summary>Fills a result screen's figures when it appears: the run's years, the money the ATM paid, the end block
/// reached and the best one ever, how far the house has come, and the couple's title reached.</summary>
public class ResultStats : Behaviour
{
    public const string NoBlock = "-";

    public Text Years, Money, Block, Best, House;
    public Image HouseBar;

    /// <summary>The couple's title reached, shown where the theme progress of the early win screens is not.</summary>
    public GameObject TitleBadge;
    public Text CoupleTitle, CoupleLevel;
    public bool Won;

    protected override void OnEnable()
    {
        var couple = CoupleBehaviour.Instance;
        var atm = ATMBehaviour.Instance;
        var ends = EndBlockRow.Instance;
        Years.Value = (couple.Alive() ? RunYears(couple) : 0f).ToString("0.0", CultureInfo.InvariantCulture) + " YEARS";
        Money.Value = (atm.Alive() && atm.IsMoneyTaken ? atm.CurrentMoneyAmount : 0).ToString(CultureInfo.InvariantCulture);
        var reached = ends.Alive() && ends.CurLevelBlock != null ? ends.CurLevelBlock.GetComponent<LevelEndBlockBehaviour>() : null;
        Block.Value = reached != null ? BlockText(reached.BlockMultiplier) : NoBlock;
        int highscore = Services.Prefs.GetInt(EndBlockRow.HighscoreKey, 0);
        Best.Value = highscore > 0 ? BlockText(highscore) : NoBlock;
        TitleBadge.SetActive(!Won || SceneManagement.LoadLevelNumber() > ThemeProgressPicture.LastLevel);
        if (couple.Alive())
        {
            var row = CoupleLevelDisplay.Rows[CoupleBehaviour.Shown(Math.Max(1, couple.Level)) - 1];
            CoupleTitle.Value = row.Title.ToUpperInvariant();
            CoupleTitle.Color = row.TitleColor;
            CoupleLevel.Value = row.Label;
        }
        if (SaveManager.Instance.Alive())
        {
            var progress = HouseProgress.Of(SaveManager.Instance);
            House.Value = HouseText(progress);
            HouseBar.FillAmount = progress.Fraction;
        }
    }

    /// <summary>The house row's words: the pieces and the rooms started, each of its own kind
    /// ("HOUSE: 12/15 PIECES, 3/4 ROOMS STARTED").</summary>
    public static string HouseText(HouseProgress p) => string.Create(CultureInfo.InvariantCulture,
        $"{p.House.Name.Result}: {p.PiecesStarted}/{p.Pieces} PIECES, {p.RoomsStarted}/{p.Rooms} ROOMS STARTED");

    /// <summary>An end block as the blocks themselves show it ("5X").</summary>
    public static string BlockText(int x) => x.ToString(CultureInfo.InvariantCulture) + "X";

    // before the finish the run has no score yet: what the couple has reached so far counts
    private static float RunYears(CoupleBehaviour couple) =>
        couple.FinalRun ? couple.FinalScore : (couple.Level > 1 ? couple.Level * 2 : 0) + MathF.Max(0f, couple.BarFillAmount);
}
