namespace YearsTogether;

/// <summary>The first level's hints for the house phase, one after the other: go to the ATM, spend on the house,
/// press done. The tutorial volumes on the way advance them.</summary>
public class TutorialManager : Behaviour
{
    public static TutorialManager instance;

    /// <summary>The guides of the three hints: the ATM, the first furniture piece, the done button.</summary>
    public GameObject stage1, stage2, stage3;

    public Text myText;

    /// <summary>Steps taken so far.</summary>
    public int stage;

    private static readonly string[] Hints =
    {
        "TAKE MONEY FROM THE ATM",
        "UPGRADE YOUR HOUSE",
        "PRESS DONE AND FINISH THE LEVEL",
    };

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start() => stage = 0;

    /// <summary>Shows the next hint with its guide; steps past the last one change nothing.</summary>
    public void NextStage()
    {
        stage++;
        if (stage > Hints.Length) return;
        stage1.SetActive(stage == 1);
        stage2.SetActive(stage == 2);
        stage3.SetActive(stage == 3);
        myText.text = Hints[stage - 1];
        myText.GetComponent<DoscaleAnim>().DoTextAni();
    }
}
