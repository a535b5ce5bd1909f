namespace YearsTogether;

/// <summary>The first level's hints for the house phase, one after the other: go to the ATM, spend on the house,
/// press done. The tutorial volumes on the way advance them.</summary>
public class TutorialManager : Behaviour
{
    public static TutorialManager Instance;

    /// <summary>The guides of the three hints: the ATM, the first furniture piece, the done button.</summary>
    public GameObject Stage1, Stage2, Stage3;

    public Text MyText;

    /// <summary>Steps taken so far.</summary>
    public int Stage;

    private static readonly string[] Hints =
    {
        "TAKE MONEY FROM THE ATM",
        "UPGRADE YOUR HOUSE",
        "PRESS DONE AND FINISH THE LEVEL",
    };

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start() => Stage = 0;

    /// <summary>Shows the next hint with its guide; steps past the last one change nothing.</summary>
    public void NextStage()
    {
        Stage++;
        if (Stage > Hints.Length) return;
        Stage1.SetActive(Stage == 1);
        Stage2.SetActive(Stage == 2);
        Stage3.SetActive(Stage == 3);
        MyText.Value = Hints[Stage - 1];
        MyText.GetComponent<DoscaleAnim>().DoTextAni();
    }
}
