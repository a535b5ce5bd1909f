using System.Globalization;

namespace YearsTogether;

/// <summary>The finish, fever mode, the couple upgrade and their rewarded requests.</summary>
public partial class CoupleBehaviour
{
    /// <summary>Analytics event of the fever reward.</summary>
    public const string FeverEvent = "fever_mode_claimed";

    /// <summary>Analytics event of the couple upgrade reward.</summary>
    public const string UpgradeEvent = "upgrade_couple_claimed";

    /// <summary>Name of the start-screen button that buys fever mode.</summary>
    public const string FeverButtonName = "FeverModeButton";

    /// <summary>Name of the start-screen button that buys the couple upgrade.</summary>
    public const string UpgradeButtonName = "CoupleUpgradeButton";

    // the fever colour cycle: which outline component each step drives (0 red, 1 green, 2 blue) and to what
    private static readonly (int component, float target)[] FeverCycle =
    {
        (0, 0.45f), (1, 1f), (2, 0.45f), (0, 1f), (1, 0.45f), (2, 1f),
    };

    /// <summary>The finish: result shown, couple freed from the path onto the joystick, camera to its finish view.</summary>
    public void FinishMove()
    {
        // the finish counts once: the move to the finish spot crosses the finish trigger, and a second pass would add
        // the bar to a level-1 score again and ask for a second review
        if (FinalRun) return;
        LevelText.Enabled = false;
        LevelTxt.Enabled = false;
        BarMask.Enabled = false;
        StopFever();
        DoneButton.SetActive(true);
        IdleCurrencySystem.Instance.ShowOnlySpentAmount();

        // from now on a solid body moved by physics
        Rb.Constraints = RigidbodyConstraints.FreezeRotation;
        Col.IsTrigger = false;
        Rb.IsKinematic = false;

        Joystick.SetActive(true);
        IdleMovement.Instance.JoystickControl = true;
        B_Animator.SetBool(AnimParams.Run, false);
        CoupleAnimator.SetBool(AnimParams.Run, false);
        B_Animator.SetBool(AnimParams.Idle, true);
        CoupleAnimator.SetBool(AnimParams.Idle, true);
        // at level 10 the son stops with the first standing step of the house phase
        if (Level == 8 || Level == 9) ChildBoyAnimator = StopChild(Tags.ChildBoy);
        if (Level == MaxLevel) ChildGirlAnimator = StopChild(Tags.ChildGirl);

        CameraFollowSpline.Instance.FinalLook();
        Transform.DOMove(FinalLoc.Position, 0.4f);

        // at level 1 the level adds nothing to the score
        if (Level > 1) FinalScore = Level * 2;
        FinalRun = true;
        if (GameManager.Instance.Alive()) GameManager.Instance.FinishRun();
        FinalScore += BarFillAmount;
        FinalScoreCounter = FinalScore;
        IdleCurrencySystem.Instance.SpentText.Value = ScoreText(FinalScoreCounter);
        // the better the run, the further along the end blocks it carries the couple
        if (EndBlockRow.Instance.Alive()) EndBlockRow.Instance.SetReach(FinalScore);

        // the pets run to meet the couple: the wheel's pets, or without the wheel only the house's dog
        if (RemoteManager.Instance.IsPetWheel) CheckPets.Instance.GoToCouple();
        else if (DogBehaviour.Instance.Alive()) DogBehaviour.Instance.GoToCouple();

        if (SceneManagement.LoadLevelNumber() == 2) RequestReview();
    }

    /// <summary>The result label: one decimal, no leading zero below 1 year, then " YEARS".</summary>
    public static string ScoreText(float years) =>
        years.ToString("#.0", CultureInfo.CurrentCulture).Replace(",", ".") + " YEARS";

    private static Animator StopChild(string tag)
    {
        var child = GameObject.FindWithTag(tag).GetComponent<Animator>();
        child.SetBool(AnimParams.Run, false);
        child.SetBool(AnimParams.Idle, true);
        return child;
    }

    private static void RequestReview()
    {
        var review = Services.Review;
        review.RequestReview(ready =>
        {
            if (ready) review.LaunchReview();
        });
    }

    /// <summary>Ends fever mode's visible parts; the fever bar's drain and its gate halving run on.</summary>
    public void StopFever()
    {
        StarTrail.Stop();
        RainbowActive = false;
        DoubleXpBar.SetActive(false);
        TextMat.SetColor(Material.OutlineProperty, RestingOutline);
        ColorSequence.Kill();
        DoubleXP = false;
        IsFever = false;
    }

    /// <summary>Arms fever mode for the coming run; it starts with the first tap.</summary>
    public void StartFeverMode()
    {
        Services.Analytics.Event(FeverEvent, SceneManagement.LoadLevelNumber());
        IsFever = true;
        DoubleXpBar.SetActive(true);
    }

    /// <summary>Starts armed fever mode: rainbow title, star trail, gates doubled while the fever bar drains.</summary>
    public void ShowDoubleXpBar()
    {
        if (!IsFever) return;
        var cycle = DOTween.Sequence();
        foreach (var (component, target) in FeverCycle) cycle.Append(ColorStep(component, target));
        ColorSequence = cycle.SetLoops(-1).SetTarget(this).Handle;

        Services.Haptics.Play(HapticKind.SoftImpact);
        RunFeedback.Fever();
        RainbowActive = true;
        StarTrail.Play();
        if (!DoubleXP)
            foreach (var gate in GateList) gate.GetComponent<GateScript>().DoubleNumber();
        DoubleXP = true;
        DoubleXpBar.SetActive(true);

        DoubleXpSlider.DOKill();
        DoubleXpSlider.FillAmount = 1f;
        DoubleXpSlider.DOFillAmount(0f, RemoteManager.Instance.FeverModeTime).OnComplete(FeverEnd);
    }

    private Tween ColorStep(int component, float target) => component switch
    {
        0 => DOTween.To(() => ColorA, v => ColorA = v, target, ColorSpeed),
        1 => DOTween.To(() => ColorB, v => ColorB = v, target, ColorSpeed),
        _ => DOTween.To(() => ColorC, v => ColorC = v, target, ColorSpeed),
    };

    // the drain is over: gates still ahead go back to their own numbers
    private void FeverEnd()
    {
        foreach (var gate in GateList) gate.GetComponent<GateScript>().OldNumber();
        StopFever();
    }

    /// <summary>The couple upgrade: several levels at once before the run; the display follows at the first tap.</summary>
    public void LevelUpRewarded()
    {
        Services.Analytics.Event(UpgradeEvent, SceneManagement.LoadLevelNumber());
        ShowLevelModels(Level + RemoteManager.Instance.UpgradeLevelNumber);
        UpEffect.Play();
        CoupleAnimator.SetBool(AnimParams.Idle, true);
        B_Animator.SetBool(AnimParams.Idle, true);
        CoupleAnimator.SetBool(AnimParams.Run, false);
        B_Animator.SetBool(AnimParams.Run, false);
        Spin();
    }

    /// <summary>The fever mode reward button.</summary>
    public void FeverModeRequestRewarded() => AdsManager.RequestRewarded("fever_mode", FeverModeRewardedAdResultCallback);

    /// <summary>The couple upgrade reward button.</summary>
    public void CoupleUpgradeRequestRewarded() => AdsManager.RequestRewarded("upgrade_couple", CoupleUpgradeRewardedAdResultCallback);

    /// <summary>Arms fever mode when the video was watched to the end, and slides its button away.</summary>
    public void FeverModeRewardedAdResultCallback(RewardResult result)
    {
        if (AdsManager.GrantIfFinished(result, StartFeverMode)) HideButton(FeverButtonName);
    }

    /// <summary>Upgrades the couple when the video was watched to the end, and slides its button away.</summary>
    public void CoupleUpgradeRewardedAdResultCallback(RewardResult result)
    {
        if (AdsManager.GrantIfFinished(result, LevelUpRewarded)) HideButton(UpgradeButtonName);
    }

    private static void HideButton(string name) => GameObject.Find(name).GetComponent<SlideAnim>().HideButton();
}
