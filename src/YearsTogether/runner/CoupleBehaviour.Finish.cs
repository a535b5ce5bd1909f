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
        if (finalRun) return;
        levelText.enabled = false;
        levelTxt.enabled = false;
        barMask.enabled = false;
        StopFever();
        doneButton.SetActive(true);
        IdleCurrencySystem.instance.ShowOnlySpentAmount();

        // from now on a solid body moved by physics
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        col.isTrigger = false;
        rb.isKinematic = false;

        joystick.SetActive(true);
        IdleMovement.instance.joystickControl = true;
        B_Animator.SetBool(AnimParams.Run, false);
        CoupleAnimator.SetBool(AnimParams.Run, false);
        B_Animator.SetBool(AnimParams.Idle, true);
        CoupleAnimator.SetBool(AnimParams.Idle, true);
        // at level 10 the son stops with the first standing step of the house phase
        if (Level == 8 || Level == 9) _childBoy = StopChild(Tags.ChildBoy);
        if (Level == MaxLevel) _childGirl = StopChild(Tags.ChildGirl);

        CameraFollowSpline.instance.FinalLook();
        transform.DOMove(finalLoc.position, 0.4f);

        // at level 1 the level adds nothing to the score
        if (Level > 1) finalScore = Level * 2;
        finalRun = true;
        finalScore += barFillAmount;
        finalScoreCounter = finalScore;
        IdleCurrencySystem.instance.spentText.text = ScoreText(finalScoreCounter);
        // the better the run, the further along the end blocks it carries the couple
        if (EndBlockRow.instance.Alive()) EndBlockRow.instance.SetReach(finalScore);

        // the pets run to meet the couple: the wheel's pets, or without the wheel only the house's dog
        if (RemoteManager.instance.isPetWheel) CheckPets.instance.GoToCouple();
        else if (DogBehaviour.instance.Alive()) DogBehaviour.instance.GoToCouple();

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
        var review = Services.review;
        review.RequestReview(ready =>
        {
            if (ready) review.LaunchReview();
        });
    }

    /// <summary>Ends fever mode's visible parts; the fever bar's drain and its gate halving run on.</summary>
    public void StopFever()
    {
        starTrail.Stop();
        rainbowActive = false;
        DoubleXpBar.SetActive(false);
        textMat.SetColor(Material.OutlineProperty, RestingOutline);
        colorSequence.Kill();
        doubleXP = false;
        isFever = false;
    }

    /// <summary>Arms fever mode for the coming run; it starts with the first tap.</summary>
    public void StartFeverMode()
    {
        Services.analytics.Event(FeverEvent, SceneManagement.LoadLevelNumber());
        isFever = true;
        DoubleXpBar.SetActive(true);
    }

    /// <summary>Starts armed fever mode: rainbow title, star trail, gates doubled while the fever bar drains.</summary>
    public void ShowDoubleXpBar()
    {
        if (!isFever) return;
        var cycle = DOTween.Sequence();
        foreach (var (component, target) in FeverCycle) cycle.Append(ColorStep(component, target));
        colorSequence = cycle.SetLoops(-1).SetTarget(this).handle;

        Services.haptics.Play(HapticKind.SoftImpact);
        RunFeedback.Fever();
        rainbowActive = true;
        starTrail.Play();
        if (!doubleXP)
            foreach (var gate in gateList) gate.GetComponent<GateScript>().DoubleNumber();
        doubleXP = true;
        DoubleXpBar.SetActive(true);

        DoubleXpSlider.DOKill();
        DoubleXpSlider.fillAmount = 1f;
        DoubleXpSlider.DOFillAmount(0f, RemoteManager.instance.FeverModeTime).OnComplete(FeverEnd);
    }

    private Tween ColorStep(int component, float target) => component switch
    {
        0 => DOTween.To(() => colorA, v => colorA = v, target, colorSpeed),
        1 => DOTween.To(() => colorB, v => colorB = v, target, colorSpeed),
        _ => DOTween.To(() => colorC, v => colorC = v, target, colorSpeed),
    };

    // the drain is over: gates still ahead go back to their own numbers
    private void FeverEnd()
    {
        foreach (var gate in gateList) gate.GetComponent<GateScript>().OldNumber();
        StopFever();
    }

    /// <summary>The couple upgrade: several levels at once before the run; the display follows at the first tap.</summary>
    public void LevelUpRewarded()
    {
        Services.analytics.Event(UpgradeEvent, SceneManagement.LoadLevelNumber());
        ShowLevelModels(Level + RemoteManager.instance.UpgradeLevelNumber);
        upEffect.Play();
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
