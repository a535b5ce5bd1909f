using System.Collections;

namespace YearsTogether;

/// <summary>The win screen's picture that fills a third per level towards the next theme; every third level it is
/// complete and the theme may be claimed for a video, or declined with a no-thanks button two seconds later.</summary>
public class ThemeProgressPicture : Behaviour
{
    private static readonly WaitForSeconds Pause = new(1.5f);

    /// <summary>The three pictures of each stage, stage k being the theme granted at level 3(k + 1).</summary>
    public List<string> Progress_white_list = new(), Progress_black_list = new(), Progress_normal_list = new();

    /// <summary>The pale base, the dark fill that carries the progress, and the finished picture.</summary>
    public Image Progress_white, Progress_black, Progress_normal;

    /// <summary>"66% UNLOCKED" and the like.</summary>
    public Text Percent_txt;

    /// <summary>Turns behind the picture without end.</summary>
    public GameObject BgImage;

    public GameObject Next_button, ClaimButton, NoThanksButton;

    /// <summary>The last level the screen shows on.</summary>
    public const int LastLevel = 12;

    private const string Unlocked = "% UNLOCKED";
    private const float PopSeconds = 0.5f;

    // the theme each completed stage grants: levels 3, 6, 9 and 12
    private static readonly (int level, ThemeSlotBehaviour.ThemeKind theme)[] Grants =
    {
        (3, ThemeSlotBehaviour.ThemeKind.royal),
        (6, ThemeSlotBehaviour.ThemeKind.gothic),
        (9, ThemeSlotBehaviour.ThemeKind.hippie),
        (12, ThemeSlotBehaviour.ThemeKind.asian),
    };

    private int _div, _rem, _percent_amount;
    // the fill's calls, made once
    private Func<int> _readPercent;
    private Action<int> _writePercent;
    private Action _showPercent, _filled;

    /// <summary>The win screen's progress part of this scene.</summary>
    public static ThemeProgressPicture Instance;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        _readPercent = () => _percent_amount;
        _writePercent = v => _percent_amount = v;
        _showPercent = ShowPercent;
        _filled = Filled;
    }

    private void ShowPercent() => Percent_txt.Shown.SetNumber(_percent_amount, Unlocked);

    protected override void Start()
    {
        int level = SceneManagement.LoadLevelNumber();
        if (level > LastLevel)
        {
            for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(false);
            return;
        }
        _div = (level - 1) / 3;
        _rem = (level - 1) % 3;
        Progress_white.Sprite = Progress_white_list[_div];
        Progress_black.Sprite = Progress_black_list[_div];
        Progress_normal.Sprite = Progress_normal_list[_div];
        Progress_black.FillAmount = _rem / 3f;
        _percent_amount = (int)(_rem / 3f * 100f);
        ShowPercent();
        Next_button.SetActive(false);
        BgImage.Transform.DOLocalRotate(new Vector3(0f, 0f, 360f), 7f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1);
        RunCoroutine(FillProgress());
    }

    /// <summary>The fill: a pause, then the counter and the picture rise to the next third.</summary>
    public IEnumerator FillProgress()
    {
        yield return Pause;
        DOTween.To(_readPercent, _writePercent, (int)((_rem + 1) / 3f * 100f), 1f).OnUpdate(_showPercent);
        Progress_black.DOFillAmount((_rem + 1) / 3f, 1.5f).OnComplete(_filled);
    }

    private void Filled()
    {
        if (_rem == 2)
        {
            Progress_normal.GameObject.SetActive(true);
            Progress_normal.Transform.DOPunchScale(new Vector3(0.1f), 0.5f, 3, 1f);
        }
        // a theme already owned (claimed in the shop) is not offered again
        if (_rem == 2 && UnclaimedStage.HasValue)
        {
            PopIn(ClaimButton);
            Invoke(nameof(ShowNoThanks), 2f);
        }
        else PopIn(Next_button);
    }

    /// <summary>Pops the no-thanks button in.</summary>
    public void ShowNoThanks() => PopIn(NoThanksButton);

    /// <summary>The no-thanks button, and the end of a claim: only the next button stays.</summary>
    public void ShowNextAfterNoThanks()
    {
        // a claim made before no thanks came leaves nothing to decline
        CancelInvoke(nameof(ShowNoThanks));
        ClaimButton.SetActive(false);
        NoThanksButton.SetActive(false);
        PopIn(Next_button);
    }

    /// <summary>The claim button: a video only while the stage's theme is not owned.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (!UnclaimedStage.HasValue) return;
        AdsManager.RequestRewarded("theme_progress", PremiumObjectRewardedAdResultCallback);
    }

    // the theme this level's completed stage grants, while it is not owned
    private static ThemeSlotBehaviour.ThemeKind? UnclaimedStage =>
        GrantAt(SceneManagement.LoadLevelNumber()) is { } theme && !ThemeFlags.Owned(SaveManager.Instance, theme) ? theme : null;

    /// <summary>Grants the stage's theme when the video was watched to the end.</summary>
    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, GiveRewardTheme);

    /// <summary>Grants the theme of the level just completed (none off the grant levels), wears it and saves.</summary>
    public void GiveRewardTheme()
    {
        var save = SaveManager.Instance;
        if (UnclaimedStage is { } theme)
        {
            ThemeFlags.Claim(save, theme);
            ThemeFlags.Apply(save, theme);
            save.KeepGrant(ThemeFlags.Row(theme).ClaimEvent);
        }
        // the screen's save point all the same
        else save.SaveRecord();
        ThemeManager.Instance.CloseAllThemes();
        ShowNextAfterNoThanks();
    }

    /// <summary>The theme a level's completed stage grants, if any.</summary>
    public static ThemeSlotBehaviour.ThemeKind? GrantAt(int level)
    {
        foreach (var (at, theme) in Grants)
            if (at == level) return theme;
        return null;
    }

    // grows the object back to its authored size from nothing
    private static void PopIn(GameObject button)
    {
        float size = button.Transform.LocalScale.X;
        button.Transform.LocalScale = Vector3.Zero;
        button.SetActive(true);
        button.Transform.DOScale(size, PopSeconds);
    }
}
