using System.Collections;

namespace YearsTogether;

/// <summary>The win screen's picture that fills a third per level towards the next theme; every third level it is
/// complete and the theme may be claimed for a video, or declined with a no-thanks button two seconds later.</summary>
public class ThemeProgressPicture : Behaviour
{
    /// <summary>The three pictures of each stage, stage k being the theme granted at level 3(k + 1).</summary>
    public List<string> progress_white_list = new(), progress_black_list = new(), progress_normal_list = new();

    /// <summary>The pale base, the dark fill that carries the progress, and the finished picture.</summary>
    public Image progress_white, progress_black, progress_normal;

    /// <summary>"66% UNLOCKED" and the like.</summary>
    public Text percent_txt;

    /// <summary>Turns behind the picture without end.</summary>
    public GameObject bgImage;

    public GameObject next_button, claimButton, noThanksButton;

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

    private int div, rem, percent_amount;

    /// <summary>The win screen's progress part of this scene.</summary>
    public static ThemeProgressPicture instance;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        int level = SceneManagement.LoadLevelNumber();
        if (level > LastLevel)
        {
            for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(false);
            return;
        }
        div = (level - 1) / 3;
        rem = (level - 1) % 3;
        progress_white.sprite = progress_white_list[div];
        progress_black.sprite = progress_black_list[div];
        progress_normal.sprite = progress_normal_list[div];
        progress_black.fillAmount = rem / 3f;
        percent_amount = (int)(rem / 3f * 100f);
        percent_txt.text = percent_amount + Unlocked;
        next_button.SetActive(false);
        bgImage.transform.DOLocalRotate(new Vector3(0f, 0f, 360f), 7f, RotateMode.LocalAxisAdd).SetEase(Ease.Linear).SetLoops(-1);
        StartCoroutine(FillProgress());
    }

    /// <summary>The fill: a pause, then the counter and the picture rise to the next third.</summary>
    public IEnumerator FillProgress()
    {
        yield return new WaitForSeconds(1.5f);
        DOTween.To(() => percent_amount, v => percent_amount = v, (int)((rem + 1) / 3f * 100f), 1f)
            .OnUpdate(() => percent_txt.text = percent_amount + Unlocked);
        progress_black.DOFillAmount((rem + 1) / 3f, 1.5f).OnComplete(() =>
        {
            if (rem == 2)
            {
                progress_normal.gameObject.SetActive(true);
                progress_normal.transform.DOPunchScale(new Vector3(0.1f), 0.5f, 3, 1f);
            }
            // a theme already owned (claimed in the shop) is not offered again
            if (rem == 2 && unclaimedStage.HasValue)
            {
                PopIn(claimButton);
                Invoke(nameof(ShowNoThanks), 2f);
            }
            else PopIn(next_button);
        });
    }

    /// <summary>Pops the no-thanks button in.</summary>
    public void ShowNoThanks() => PopIn(noThanksButton);

    /// <summary>The no-thanks button, and the end of a claim: only the next button stays.</summary>
    public void ShowNextAfterNoThanks()
    {
        // a claim made before no thanks came leaves nothing to decline
        CancelInvoke(nameof(ShowNoThanks));
        claimButton.SetActive(false);
        noThanksButton.SetActive(false);
        PopIn(next_button);
    }

    /// <summary>The claim button: a video only while the stage's theme is not owned.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (!unclaimedStage.HasValue) return;
        AdsManager.RequestRewarded("theme_progress", PremiumObjectRewardedAdResultCallback);
    }

    // the theme this level's completed stage grants, while it is not owned
    private static ThemeSlotBehaviour.ThemeKind? unclaimedStage =>
        GrantAt(SceneManagement.LoadLevelNumber()) is { } theme && !ThemeFlags.Owned(SaveManager.instance, theme) ? theme : null;

    /// <summary>Grants the stage's theme when the video was watched to the end.</summary>
    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, GiveRewardTheme);

    /// <summary>Grants the theme of the level just completed (none off the grant levels), wears it and saves.</summary>
    public void GiveRewardTheme()
    {
        var save = SaveManager.instance;
        if (unclaimedStage is { } theme)
        {
            ThemeFlags.Claim(save, theme);
            ThemeFlags.Apply(save, theme);
            save.KeepGrant(ThemeFlags.Row(theme).claimEvent);
        }
        // the screen's save point all the same
        else save.SaveRecord();
        ThemeManager.instance.CloseAllThemes();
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
        float size = button.transform.localScale.X;
        button.transform.localScale = Vector3.Zero;
        button.SetActive(true);
        button.transform.DOScale(size, PopSeconds);
    }
}
