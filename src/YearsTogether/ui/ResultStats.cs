using System.Globalization;

namespace YearsTogether;

/// <summary>Fills a result screen's figures when it appears: the run's years, the money the ATM paid, the end block
/// reached and the best one ever, how far the house has come, and the couple's title reached.</summary>
public class ResultStats : Behaviour
{
    public const string NoBlock = "-";

    public Text years, money, block, best, house;
    public Image houseBar;

    /// <summary>The couple's title reached, shown where the theme progress of the early win screens is not.</summary>
    public GameObject titleBadge;
    public Text coupleTitle, coupleLevel;
    public bool won;

    protected override void OnEnable()
    {
        var couple = CoupleBehaviour.instance;
        var atm = ATMBehaviour.instance;
        var ends = EndBlockRow.instance;
        years.text = (couple.Alive() ? RunYears(couple) : 0f).ToString("0.0", CultureInfo.InvariantCulture) + " YEARS";
        money.text = (atm.Alive() && atm.isMoneyTaken ? atm.currentMoneyAmount : 0).ToString(CultureInfo.InvariantCulture);
        var reached = ends.Alive() && ends.curLevelBlock != null ? ends.curLevelBlock.GetComponent<LevelEndBlockBehaviour>() : null;
        block.text = reached != null ? BlockText(reached.BlockMultiplier) : NoBlock;
        int highscore = Services.prefs.GetInt(EndBlockRow.HighscoreKey, 0);
        best.text = highscore > 0 ? BlockText(highscore) : NoBlock;
        titleBadge.SetActive(!won || SceneManagement.LoadLevelNumber() > ThemeProgressPicture.LastLevel);
        if (couple.Alive())
        {
            var row = CoupleLevelDisplay.Rows[CoupleBehaviour.Shown(Math.Max(1, couple.Level)) - 1];
            coupleTitle.text = row.title.ToUpperInvariant();
            coupleTitle.color = row.titleColor;
            coupleLevel.text = row.label;
        }
        if (SaveManager.instance.Alive())
        {
            var progress = HouseProgress.Of(SaveManager.instance);
            house.text = HouseText(progress);
            houseBar.fillAmount = progress.fraction;
        }
    }

    /// <summary>The house row's words: the pieces and the rooms started, each of its own kind
    /// ("HOUSE: 12/15 PIECES, 3/4 ROOMS STARTED").</summary>
    public static string HouseText(HouseProgress p) => string.Create(CultureInfo.InvariantCulture,
        $"{p.house.Name.Result}: {p.piecesStarted}/{p.pieces} PIECES, {p.roomsStarted}/{p.rooms} ROOMS STARTED");

    /// <summary>An end block as the blocks themselves show it ("5X").</summary>
    public static string BlockText(int x) => x.ToString(CultureInfo.InvariantCulture) + "X";

    // before the finish the run has no score yet: what the couple has reached so far counts
    private static float RunYears(CoupleBehaviour couple) =>
        couple.finalRun ? couple.finalScore : (couple.Level > 1 ? couple.Level * 2 : 0) + MathF.Max(0f, couple.barFillAmount);
}
