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

    public static CoupleBehaviour Instance;

    /// <summary>Material of the title text; its "_OutlineColor" is the title's outline.</summary>
    public Material TextMat;
    internal bool GateNotYetCounted = true;

    /// <summary>True once the couple has crossed the finish.</summary>
    public bool FinalRun;
    internal bool DoubleXP;
    internal bool RainbowActive;

    /// <summary>Gates not yet passed; each gate adds itself at its first frame and leaves when passed.</summary>
    public List<GameObject> GateList = new();

    /// <summary>The child boy, shown from level 8.</summary>
    public GameObject ChildBoy;

    /// <summary>The child girl, shown at level 10.</summary>
    public GameObject ChildGirl;

    /// <summary>The girl's models by level: entry n is level n's model, entry 0 is never shown.</summary>
    public List<GameObject> Girl = new();

    /// <summary>The boy's models, indexed like <see cref="Girl"/>.</summary>
    public List<GameObject> Boy = new();
    internal Image Bar;

    /// <summary>The bar's mask image, switched off at the finish.</summary>
    public Image BarMask;
    internal float BarFillAmount;
    internal float BarFullAmount;
    internal float BarLerpSpeed;
    // The bar was tuned at 60 fps as a lerp of 125 × 1/60 × 1/60 a frame; as a rate per second it eases alike at any frame rate.
    static readonly float BarEaseRate = -60f * MathF.Log(1f - 125f / 3600f);
    internal float Amount;

    /// <summary>The run's score in years, set at the finish.</summary>
    public float FinalScore;
    internal float FinalScoreCounter;
    internal float AvailableAmount = FullBar;
    internal float CounterSpeed = 1.2f;

    /// <summary>The relationship level, 1 to 10 (the couple upgrade may pass 10).</summary>
    public int Level = 1;
    internal int AnimRandomize;
    internal GameObject DoubleXpBar;
    internal Image DoubleXpSlider;
    internal ParticleSystem StarTrail;
    internal float ColorA = 1f, ColorB = 0.45f, ColorC = 1f;
    internal float ColorSpeed = 0.5f;
    internal ParticleSystem BrokenHeartEffect;
    internal ParticleSystem DownEffect;
    internal ParticleSystem UpEffect;
    internal ParticleSystem EmojiTearyEyes, EmojiAngry;
    internal ParticleSystem EmojiDrool;
    internal ParticleSystem EmojiHeart;
    internal ParticleSystem EmojiKiss;
    internal ParticleSystem ConfettiOne, ConfettiTwo;

    /// <summary>The object that carries the title text.</summary>
    public GameObject TextObj;
    internal WorldText LevelText;

    /// <summary>The level label ("LVL 1" ... "LVL 10").</summary>
    public WorldText LevelTxt;

    /// <summary>The controller of the girl's model of the current level.</summary>
    public Animator CoupleAnimator;

    /// <summary>The controller of the boy's model of the current level.</summary>
    public Animator B_Animator;
    internal Animator ChildBoyAnimator;
    internal Animator ChildGirlAnimator;
    internal TweenHandle ColorSequence;

    /// <summary>The done button: hidden at the first frame, shown at the finish.</summary>
    public GameObject DoneButton;
    internal Transform FinalLoc;

    /// <summary>True while the couple rides the car.</summary>
    public bool IsCar;

    /// <summary>The joystick, shown at the finish.</summary>
    public GameObject Joystick;

    /// <summary>The car model shown during the ride.</summary>
    public GameObject Car;

    /// <summary>The strollers: hidden in the car, shown after the ride.</summary>
    public GameObject StrollerObjG, StrollerObjB;
    internal BoxCollider Col;
    internal Rigidbody Rb;
    internal bool IsFever;
    internal Transform FinishTrigger;
    internal bool ControlFinish = true;
    internal float FinishDistance;

    // the spin's write into the path follower, made once
    private Action<Vector3> _turn;
    private PathFollower _follower;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        _turn = v => _follower.RotationOffset = v;
    }

    protected override void Start()
    {
        DoneButton.SetActive(false);
        Col = GetComponent<BoxCollider>();
        Rb = GetComponent<Rigidbody>();
        BarFullAmount = FullBar;
        BarLerpSpeed = BarEaseRate;
        LevelText = TextObj.GetComponent<WorldText>();
        TextMat.SetColor(Material.OutlineProperty, RestingOutline);
        GetComponent<PathFollower>().Spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        FinalLoc = GameObject.FindWithTag(Tags.FinishPos).Transform;
        CoupleRefresh();
        FinishTrigger = GameObject.FindWithTag(Tags.FinishTrigger).Transform;
    }

    protected override void Update()
    {
        // the finish by distance fires once; the finish trigger is a second, independent way
        if (ControlFinish)
        {
            FinishDistance = Vector3.Distance(FinishTrigger.Position, Transform.Position);
            if (FinishDistance <= 4.5f)
            {
                FinishMove();
                ControlFinish = false;
            }
        }

        if (BarFillAmount <= EmptyBar && Level == 1) BarFillAmount = 0f;
        else if (BarFillAmount >= FullBar && Level == MaxLevel) BarFillAmount = FullBar;
        else if (BarFillAmount <= EmptyBar && Level >= 2)
        {
            LevelDown();
            Services.Haptics.Play(HapticKind.Failure);
            if (!IsCar) Spin();
            if (!FinalRun) BarFillAmount = RefillAfterLoss(Amount, BarFillAmount);
        }

        if (BarFillAmount >= BarFullAmount && Level <= MaxLevel - 1)
        {
            BarFillAmount = 0f;
            LevelUp();
            if (FinalRun) Transform.DOLocalRotate(SpinTurn, SpinTime, RotateMode.LocalAxisAdd);
            else if (!IsCar) Spin();
            LoadAmount();
            Services.Haptics.Play(HapticKind.Success);
        }

        BarColorChanger();
        if (RainbowActive) TextMat.SetColor(Material.OutlineProperty, new Color(ColorA, ColorB, ColorC, 1f));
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
        Boy[Shown(Level)].SetActive(false);
        Girl[Shown(Level)].SetActive(false);
        Level = level;
        Boy[Shown(Level)].SetActive(true);
        Girl[Shown(Level)].SetActive(true);
        B_Animator = Boy[Shown(Level)].GetComponent<Animator>();
        CoupleAnimator = Girl[Shown(Level)].GetComponent<Animator>();
    }

    /// <summary>Applies the level's title, label, colours, animation states and children; keeps the car pose.</summary>
    public void BarCheck()
    {
        // before the first tap a level-1 couple keeps the scene's own title
        bool shown = !(Level == 1 && !GameManager.Instance.IsPlaying) && Level >= 1 && Level <= MaxLevel;
        if (shown)
        {
            var row = CoupleLevelDisplay.Rows[Level - 1];
            ApplyChildren(row.Children);
            CoupleAnimator.SetBool(row.GirlOn, true);
            CoupleAnimator.SetBool(row.GirlOff, false);
            B_Animator.SetBool(row.BoyOn, true);
            B_Animator.SetBool(row.BoyOff, false);
            if (!FinalRun)
            {
                LevelTxt.Text = row.Label;
                LevelText.Text = row.Title;
                LevelText.Color = row.TitleColor;
            }
            B_Animator.SetBool(AnimParams.Idle, false);
            CoupleAnimator.SetBool(AnimParams.Idle, false);
        }
        if (IsCar) ResetCar();
    }

    private void ApplyChildren(CoupleLevelDisplay.Children children)
    {
        switch (children)
        {
            case CoupleLevelDisplay.Children.BoyHidden:
                ChildBoy.SetActive(false);
                break;
            case CoupleLevelDisplay.Children.BoyShown:
                ChildBoy.SetActive(true);
                ChildBoyAnimator = ChildBoy.GetComponent<Animator>();
                break;
            case CoupleLevelDisplay.Children.BoyShownGirlHidden:
                ChildBoy.SetActive(true);
                ChildGirl.SetActive(false);
                break;
            case CoupleLevelDisplay.Children.BothShown:
                ChildBoy.SetActive(true);
                ChildGirl.SetActive(true);
                ChildGirlAnimator = ChildGirl.GetComponent<Animator>();
                break;
        }
    }

    /// <summary>The drive pose: both seated, children and strollers hidden.</summary>
    public void ResetCar()
    {
        B_Animator.SetBool(AnimParams.Drive, true);
        CoupleAnimator.SetBool(AnimParams.Drive, true);
        ChildBoy.SetActive(false);
        ChildGirl.SetActive(false);
        StrollerObjB.SetActive(false);
        StrollerObjG.SetActive(false);
    }

    /// <summary>One level up: the next level's models replace the current ones.</summary>
    public void LevelUp()
    {
        UpEffect.Play();
        ShowLevelModels(Level + 1);
        BarCheck();
        RunFeedback.LevelChanged(Level, up: true);
    }

    /// <summary>One level down: the previous level's models replace the current ones.</summary>
    public void LevelDown()
    {
        DownEffect.Play();
        ShowLevelModels(Level - 1);
        BarCheck();
        RunFeedback.LevelChanged(Level, up: false);
    }

    // one turn about the vertical axis on the path follower, ending in the old heading
    private void Spin()
    {
        _follower ??= GetComponent<PathFollower>();
        DOTween.To(static () => Vector3.Zero, _turn, SpinTurn, SpinTime).SetTarget(this);
    }

    /// <summary>Eases the bar image toward the bar (drains it after the finish) and colours it red to green.</summary>
    public void BarColorChanger()
    {
        if (!FinalRun) Bar.FillAmount = Mathf.Lerp(Bar.FillAmount, BarFillAmount / BarFullAmount, 1f - MathF.Exp(-BarLerpSpeed * Time.DeltaTime));
        else Bar.FillAmount -= CounterSpeed * 0.5f * Time.DeltaTime;
        Bar.Color = Color.Lerp(BarEmptyColor, BarFullColor, BarFillAmount / BarFullAmount);
    }

    /// <summary>Sets the room left in the bar from the bar's current value.</summary>
    public void CalculateExtraXp() => AvailableAmount = BarFullAmount - BarFillAmount;

    /// <summary>The overflow carry of a level up: what the last gain brought beyond the room left goes into the new bar.</summary>
    public void LoadAmount()
    {
        if (AvailableAmount < Amount)
        {
            Amount -= AvailableAmount;
            BarFillAmount = Amount + BarFillAmount;
        }
    }

    /// <summary>A good change: adds <see cref="Amount"/> with a love reaction.</summary>
    public void BarController()
    {
        bool girlReacts = Level != 7 && Level != 9;
        if (girlReacts && !IsCar)
        {
            AnimLayerTopAndAlt();
            B_Animator.SetBool("loveAction", true);
            CoupleAnimator.SetBool("loveAction", true);
        }
        BarFillAmount += Amount;
        AnimRandomize = Random.Range(1, 5);
        if (IsCar) return;

        var reaction = CoupleLevelDisplay.Reactions[AnimRandomize - 1];
        B_Animator.SetTrigger(reaction.Trigger);
        if (girlReacts) CoupleAnimator.SetTrigger(reaction.Trigger);
        if (reaction.Kiss)
        {
            EmojiKiss.Play();
            EmojiDrool.Play();
        }
        else EmojiHeart.Play();
    }

    /// <summary>A bad change: takes <see cref="Amount"/> away with a fight reaction.</summary>
    public void RedBarController()
    {
        if (!IsCar)
        {
            B_Animator.SetBool("fightAction", true);
            CoupleAnimator.SetBool("fightAction", true);
            AnimLayerTopAndAlt();
        }
        BarFillAmount -= Amount;
        EmojiTearyEyes.Play();
        EmojiAngry.Play();
    }

    /// <summary>A broken heart: takes <see cref="Amount"/> away.</summary>
    public void BrokenHeartHit()
    {
        BarFillAmount -= Amount;
        BrokenHeartEffect.Play();
    }

    /// <summary>Ends a reaction: whole-body animation again, and the last change forgotten.</summary>
    public void AnimLayerFull()
    {
        Amount = 0f;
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
        if (Level >= 8) Walk(ChildBoyAnimator, true);
        if (Level > 9) Walk(ChildGirlAnimator, true);
    }

    /// <summary>Everyone stands.</summary>
    public void TogetherStop()
    {
        B_Animator.SetBool(AnimParams.Run, false);
        CoupleAnimator.SetBool(AnimParams.Run, false);
        B_Animator.SetBool(AnimParams.Idle, true);
        CoupleAnimator.SetBool(AnimParams.Idle, true);
        if (Level >= 8) Walk(ChildBoyAnimator, false);
        if (Level == MaxLevel) Walk(ChildGirlAnimator, false);
    }

    // a child not taken yet has no controller to drive
    private static void Walk(Animator child, bool run)
    {
        if (child == null) return;
        child.SetBool(AnimParams.Run, run);
        child.SetBool(AnimParams.Idle, !run);
    }

    /// <summary>Opens the gate latch again.</summary>
    public void ResetGateCount() => GateNotYetCounted = true;

    /// <summary>Celebrates a new highscore.</summary>
    public void LaunchConfetti()
    {
        ConfettiOne.Play();
        ConfettiTwo.Play();
    }
}
