namespace YearsTogether;

/// <summary>The couple: relationship level and bar, models, reactions, the car ride and the finish. This part holds
/// the data, the first frame, the per-frame step, the level display and the bar.</summary>
public partial class CoupleBehaviour : Behaviour
{
    /// <summary>Bar value that completes a level: two years together.</summary>
    public const float FullBar = 2f;

    /// <summary>The highest relationship level, and the last entry of the model lists.</summary>
    public const int MaxLevel = 10;

    // a bar at or below this after a loss counts as emptied
    private const float EmptyBar = -0.01f;

    internal static readonly Color RestingOutline = new(0.45f, 0.63f, 1f, 1f);
    private static readonly Color BarEmptyColor = new(1f, 0f, 0f, 1f);
    private static readonly Color BarFullColor = new(0f, 1f, 0f, 1f);
    private static readonly Vector3 SpinTurn = new(0f, 360f, 0f);
    private const float SpinTime = 0.5f;

    public static CoupleBehaviour instance;

    /// <summary>Material of the title text; its "_OutlineColor" is the title's outline.</summary>
    public Material textMat;
    internal bool gateNotYetCounted = true;

    /// <summary>True once the couple has crossed the finish.</summary>
    public bool finalRun;
    internal bool doubleXP;
    internal bool rainbowActive;

    /// <summary>Gates not yet passed; each gate adds itself at its first frame and leaves when passed.</summary>
    public List<GameObject> gateList = new();

    /// <summary>The child boy, shown from level 8.</summary>
    public GameObject childBoy;

    /// <summary>The child girl, shown at level 10.</summary>
    public GameObject childGirl;

    /// <summary>The girl's models by level: entry n is level n's model, entry 0 is never shown.</summary>
    public List<GameObject> girl = new();

    /// <summary>The boy's models, indexed like <see cref="girl"/>.</summary>
    public List<GameObject> boy = new();
    internal Image bar;

    /// <summary>The bar's mask image, switched off at the finish.</summary>
    public Image barMask;
    internal float barFillAmount;
    internal float barFullAmount;
    internal float barLerpSpeed;
    // The bar was tuned at 60 fps as a lerp of 125 × 1/60 × 1/60 a frame; as a rate per second it eases alike at any frame rate.
    static readonly float BarEaseRate = -60f * MathF.Log(1f - 125f / 3600f);
    internal float amount;

    /// <summary>The run's score in years, set at the finish.</summary>
    public float finalScore;
    internal float finalScoreCounter;
    internal float availableAmount = FullBar;
    internal float counterSpeed = 1.2f;

    /// <summary>The relationship level, 1 to 10 (the couple upgrade may pass 10).</summary>
    public int Level = 1;
    internal int animRandomize;
    internal GameObject DoubleXpBar;
    internal Image DoubleXpSlider;
    internal ParticleSystem starTrail;
    internal float colorA = 1f, colorB = 0.45f, colorC = 1f;
    internal float colorSpeed = 0.5f;
    internal ParticleSystem BrokenHeartEffect;
    internal ParticleSystem downEffect;
    internal ParticleSystem upEffect;
    internal ParticleSystem emojiTearyEyes, EmojiAngry;
    internal ParticleSystem EmojiDrool;
    internal ParticleSystem EmojiHeart;
    internal ParticleSystem EmojiKiss;
    internal ParticleSystem confettiOne, confettiTwo;

    /// <summary>The object that carries the title text.</summary>
    public GameObject textObj;
    internal WorldText levelText;

    /// <summary>The level label ("LVL 1" ... "LVL 10").</summary>
    public WorldText levelTxt;

    /// <summary>The controller of the girl's model of the current level.</summary>
    public Animator CoupleAnimator;

    /// <summary>The controller of the boy's model of the current level.</summary>
    public Animator B_Animator;
    internal Animator _childBoy;
    internal Animator _childGirl;
    internal TweenHandle colorSequence;

    /// <summary>The done button: hidden at the first frame, shown at the finish.</summary>
    public GameObject doneButton;
    internal Transform finalLoc;

    /// <summary>True while the couple rides the car.</summary>
    public bool isCar;

    /// <summary>The joystick, shown at the finish.</summary>
    public GameObject joystick;

    /// <summary>The car model shown during the ride.</summary>
    public GameObject car;

    /// <summary>The strollers: hidden in the car, shown after the ride.</summary>
    public GameObject strollerObjG, strollerObjB;
    internal BoxCollider col;
    internal Rigidbody rb;
    internal bool isFever;
    internal Transform finishTrigger;
    internal bool controlFinish = true;
    internal float FinishDistance;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        doneButton.SetActive(false);
        col = GetComponent<BoxCollider>();
        rb = GetComponent<Rigidbody>();
        barFullAmount = FullBar;
        barLerpSpeed = BarEaseRate;
        levelText = textObj.GetComponent<WorldText>();
        textMat.SetColor(Material.OutlineProperty, RestingOutline);
        GetComponent<PathFollower>().spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        finalLoc = GameObject.FindWithTag(Tags.FinishPos).transform;
        CoupleRefresh();
        finishTrigger = GameObject.FindWithTag(Tags.FinishTrigger).transform;
    }

    protected override void Update()
    {
        // the finish by distance fires once; the finish trigger is a second, independent way
        if (controlFinish)
        {
            FinishDistance = Vector3.Distance(finishTrigger.position, transform.position);
            if (FinishDistance <= 4.5f)
            {
                FinishMove();
                controlFinish = false;
            }
        }

        if (barFillAmount <= EmptyBar && Level == 1) barFillAmount = 0f;
        else if (barFillAmount >= FullBar && Level == MaxLevel) barFillAmount = FullBar;
        else if (barFillAmount <= EmptyBar && Level >= 2)
        {
            LevelDown();
            Services.haptics.Play(HapticKind.Failure);
            if (!isCar) Spin();
            if (!finalRun) barFillAmount = RefillAfterLoss(amount, barFillAmount);
        }

        if (barFillAmount >= barFullAmount && Level <= MaxLevel - 1)
        {
            barFillAmount = 0f;
            LevelUp();
            if (finalRun) transform.DOLocalRotate(SpinTurn, SpinTime, RotateMode.LocalAxisAdd);
            else if (!isCar) Spin();
            LoadAmount();
            Services.haptics.Play(HapticKind.Success);
        }

        BarColorChanger();
        if (rainbowActive) textMat.SetColor(Material.OutlineProperty, new Color(colorA, colorB, colorC, 1f));
    }

    // a big loss leaves less in the refilled bar; a tiny one leaves the bar as it is (still below empty)
    internal static float RefillAfterLoss(float loss, float bar) =>
        loss >= 1.5f ? 0.5f : loss >= 0.75f ? 1.35f : loss >= 0.05f ? 1.75f : bar;

    /// <summary>Index into the model lists for a level: levels past the last model show the last model.</summary>
    internal static int Shown(int level) => Math.Min(level, MaxLevel);

    /// <summary>Shows the current level's models and takes their controllers, then applies the level display.</summary>
    public void CoupleRefresh()
    {
        ShowLevelModels(Level);
        BarCheck();
    }

    /// <summary>Moves the couple to <paramref name="level"/>: the shown pair of models gives way to that level's pair,
    /// whose controllers are taken. The pair leaving drops the car pose, so it never comes back seated.</summary>
    internal void ShowLevelModels(int level)
    {
        if (B_Animator != null) B_Animator.SetBool(AnimParams.Drive, false);
        if (CoupleAnimator != null) CoupleAnimator.SetBool(AnimParams.Drive, false);
        boy[Shown(Level)].SetActive(false);
        girl[Shown(Level)].SetActive(false);
        Level = level;
        boy[Shown(Level)].SetActive(true);
        girl[Shown(Level)].SetActive(true);
        B_Animator = boy[Shown(Level)].GetComponent<Animator>();
        CoupleAnimator = girl[Shown(Level)].GetComponent<Animator>();
    }

    /// <summary>Applies the level's title, label, colours, animation states and children; keeps the car pose.</summary>
    public void BarCheck()
    {
        // before the first tap a level-1 couple keeps the scene's own title
        bool shown = !(Level == 1 && !GameManager.instance.isPlaying) && Level >= 1 && Level <= MaxLevel;
        if (shown)
        {
            var row = CoupleLevelDisplay.Rows[Level - 1];
            ApplyChildren(row.children);
            CoupleAnimator.SetBool(row.girlOn, true);
            CoupleAnimator.SetBool(row.girlOff, false);
            B_Animator.SetBool(row.boyOn, true);
            B_Animator.SetBool(row.boyOff, false);
            if (!finalRun)
            {
                levelTxt.text = row.label;
                levelText.text = row.title;
                levelText.color = row.titleColor;
            }
            B_Animator.SetBool(AnimParams.Idle, false);
            CoupleAnimator.SetBool(AnimParams.Idle, false);
        }
        if (isCar) ResetCar();
    }

    private void ApplyChildren(CoupleLevelDisplay.Children children)
    {
        switch (children)
        {
            case CoupleLevelDisplay.Children.BoyHidden:
                childBoy.SetActive(false);
                break;
            case CoupleLevelDisplay.Children.BoyShown:
                childBoy.SetActive(true);
                _childBoy = childBoy.GetComponent<Animator>();
                break;
            case CoupleLevelDisplay.Children.BoyShownGirlHidden:
                childBoy.SetActive(true);
                childGirl.SetActive(false);
                break;
            case CoupleLevelDisplay.Children.BothShown:
                childBoy.SetActive(true);
                childGirl.SetActive(true);
                _childGirl = childGirl.GetComponent<Animator>();
                break;
        }
    }

    /// <summary>The drive pose: both seated, children and strollers hidden.</summary>
    public void ResetCar()
    {
        B_Animator.SetBool(AnimParams.Drive, true);
        CoupleAnimator.SetBool(AnimParams.Drive, true);
        childBoy.SetActive(false);
        childGirl.SetActive(false);
        strollerObjB.SetActive(false);
        strollerObjG.SetActive(false);
    }

    /// <summary>One level up: the next level's models replace the current ones.</summary>
    public void LevelUp()
    {
        upEffect.Play();
        ShowLevelModels(Level + 1);
        BarCheck();
        RunFeedback.LevelChanged(Level, up: true);
    }

    /// <summary>One level down: the previous level's models replace the current ones.</summary>
    public void LevelDown()
    {
        downEffect.Play();
        ShowLevelModels(Level - 1);
        BarCheck();
        RunFeedback.LevelChanged(Level, up: false);
    }

    // one turn about the vertical axis on the path follower, ending in the old heading
    private void Spin()
    {
        var follower = GetComponent<PathFollower>();
        DOTween.To(static () => Vector3.Zero, v => follower.rotationOffset = v, SpinTurn, SpinTime).SetTarget(this);
    }

    /// <summary>Eases the bar image toward the bar (drains it after the finish) and colours it red to green.</summary>
    public void BarColorChanger()
    {
        if (!finalRun) bar.fillAmount = Mathf.Lerp(bar.fillAmount, barFillAmount / barFullAmount, 1f - MathF.Exp(-barLerpSpeed * Time.deltaTime));
        else bar.fillAmount -= counterSpeed * 0.5f * Time.deltaTime;
        bar.color = Color.Lerp(BarEmptyColor, BarFullColor, barFillAmount / barFullAmount);
    }

    /// <summary>Sets the room left in the bar from the bar's current value.</summary>
    public void CalculateExtraXp() => availableAmount = barFullAmount - barFillAmount;

    /// <summary>The overflow carry of a level up: what the last gain brought beyond the room left goes into the new bar.</summary>
    public void LoadAmount()
    {
        if (availableAmount < amount)
        {
            amount -= availableAmount;
            barFillAmount = amount + barFillAmount;
        }
    }

    /// <summary>A good change: adds <see cref="amount"/> with a love reaction.</summary>
    public void BarController()
    {
        bool girlReacts = Level != 7 && Level != 9;
        if (girlReacts && !isCar)
        {
            AnimLayerTopAndAlt();
            B_Animator.SetBool("loveAction", true);
            CoupleAnimator.SetBool("loveAction", true);
        }
        barFillAmount += amount;
        animRandomize = Random.Range(1, 5);
        if (isCar) return;

        var reaction = CoupleLevelDisplay.Reactions[animRandomize - 1];
        B_Animator.SetTrigger(reaction.trigger);
        if (girlReacts) CoupleAnimator.SetTrigger(reaction.trigger);
        if (reaction.kiss)
        {
            EmojiKiss.Play();
            EmojiDrool.Play();
        }
        else EmojiHeart.Play();
    }

    /// <summary>A bad change: takes <see cref="amount"/> away with a fight reaction.</summary>
    public void RedBarController()
    {
        if (!isCar)
        {
            B_Animator.SetBool("fightAction", true);
            CoupleAnimator.SetBool("fightAction", true);
            AnimLayerTopAndAlt();
        }
        barFillAmount -= amount;
        emojiTearyEyes.Play();
        EmojiAngry.Play();
    }

    /// <summary>A broken heart: takes <see cref="amount"/> away.</summary>
    public void BrokenHeartHit()
    {
        barFillAmount -= amount;
        BrokenHeartEffect.Play();
    }

    /// <summary>Ends a reaction: whole-body animation again, and the last change forgotten.</summary>
    public void AnimLayerFull()
    {
        amount = 0f;
        B_Animator.SetBool("loveAction", false);
        B_Animator.SetBool("fightAction", false);
        CoupleAnimator.SetBool("loveAction", false);
        CoupleAnimator.SetBool("fightAction", false);
        SetLayers(B_Animator, 0f, 1f);
        SetLayers(CoupleAnimator, 0f, 1f);
    }

    /// <summary>Upper-body reactions on top of the walk.</summary>
    public void AnimLayerTopAndAlt()
    {
        SetLayers(B_Animator, 1f, 0f);
        SetLayers(CoupleAnimator, 1f, 0f);
    }

    private static void SetLayers(Animator animator, float upper, float fullBody)
    {
        animator.SetLayerWeight(animator.GetLayerIndex("Top"), upper);
        animator.SetLayerWeight(animator.GetLayerIndex("Alt"), upper);
        animator.SetLayerWeight(animator.GetLayerIndex("FullBody"), fullBody);
    }

    /// <summary>Everyone walks.</summary>
    public void TogetherWalk()
    {
        B_Animator.SetBool(AnimParams.Run, true);
        CoupleAnimator.SetBool(AnimParams.Run, true);
        B_Animator.SetBool(AnimParams.Idle, false);
        CoupleAnimator.SetBool(AnimParams.Idle, false);
        if (Level >= 8) Walk(_childBoy, true);
        if (Level > 9) Walk(_childGirl, true);
    }

    /// <summary>Everyone stands.</summary>
    public void TogetherStop()
    {
        B_Animator.SetBool(AnimParams.Run, false);
        CoupleAnimator.SetBool(AnimParams.Run, false);
        B_Animator.SetBool(AnimParams.Idle, true);
        CoupleAnimator.SetBool(AnimParams.Idle, true);
        if (Level >= 8) Walk(_childBoy, false);
        if (Level == MaxLevel) Walk(_childGirl, false);
    }

    // a child not taken yet has no controller to drive
    private static void Walk(Animator child, bool run)
    {
        if (child == null) return;
        child.SetBool(AnimParams.Run, run);
        child.SetBool(AnimParams.Idle, !run);
    }

    /// <summary>Opens the gate latch again.</summary>
    public void ResetGateCount() => gateNotYetCounted = true;

    /// <summary>Celebrates a new highscore.</summary>
    public void LaunchConfetti()
    {
        confettiOne.Play();
        confettiTwo.Play();
    }
}
