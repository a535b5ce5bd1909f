namespace YearsTogether;

/// <summary>Plays the game by itself, through the same input a player gives: taps to start, swerves toward the best
/// gate ahead and away from stronger people, walks to the ATM after the finish, spends the wallet in the house,
/// presses done, then next level.
/// A "spoiler" bot does the opposite, to show the game tells good play from bad.</summary>
public class AutoplayBot : Behaviour
{
    public enum StrategyKind { good, spoiler }

    private enum Phase { waitStart, pets, run, house, spend, done, won }

    public static AutoplayBot Instance;

    /// <summary>How the bot chooses; the spoiler takes red gates and stronger people.</summary>
    public StrategyKind Strategy = StrategyKind.good;

    /// <summary>Levels to play before the game closes; 0 plays on forever.</summary>
    public int LevelsToPlay;

    /// <summary>True in a replay: the bot follows the game and keeps its counts, but its hand reaches nothing, as the
    /// recorded input plays.</summary>
    public bool Watching;

    /// <summary>Levels completed, as the exit summary counts them.</summary>
    public int LevelsPlayed => PlaySession.LevelsPlayed;

    /// <summary>How the last run ended: the couple's level and bar, the score, and the money the level brought.</summary>
    public sealed record RunReport(int CoupleLevel, float Bar, float FinalScore, int Money);

    /// <summary>The last run the bot finished, or null before the first finish.</summary>
    public RunReport LastRun { get; private set; }

    private int _walletAtStart;

    /// <summary>Called once the win screen has settled on each level (the window host takes a screenshot here).</summary>
    public Action OnWinScreen;

    private const float LookAhead = 32f;
    private const float RowWidth = 3f;
    private const float MaxSwervePerSecond = 14f;

    private Phase _phase;
    private float _phaseTime;
    private int _sceneLoad;
    private BotInput _input;

    /// <summary>Starts a bot that lives across level loads.</summary>
    public static AutoplayBot Start(StrategyKind strategy, int levels)
    {
        var go = new GameObject("AutoplayBot");
        DontDestroyOnLoad(go);
        var bot = go.AddComponent<AutoplayBot>();
        bot.Strategy = strategy;
        bot.LevelsToPlay = levels;
        if (Services.Ads is LocalAdsService ads) ads.AutoWatch = true;
        return bot;
    }

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    private ScriptedInput Hand => _input.Hand;

    protected override void Update()
    {
        // take the finger from the next frame on, leaving the screen size and a person's keys to the real source
        if (Watching) _input ??= new BotInput(new ScriptedInput());
        else if (Input.Source is not BotInput) Input.Source = _input = new BotInput(Input.Source);
        if (_input == null) return;

        var scene = SceneManager.ActiveScene;
        if (scene == null || scene.Name != SceneManagement.LevelScene || !GameManager.Instance.Alive()) return;
        if (scene.LoadCount != _sceneLoad)
        {
            _sceneLoad = scene.LoadCount;
            // the next-level button reloaded the scene: that level is played
            if (_phase == Phase.won && LevelsToPlay > 0 && LevelsPlayed >= LevelsToPlay) Application.Quit();
            _walletAtStart = SaveManager.Instance.Alive() ? SaveManager.Instance.Money : 0;
            _people = null;
            _spun = _claimed = _pressedSpin = false;
            _carLooked = false;
            Extras.Begin();
            Enter(Phase.waitStart);
        }
        _phaseTime += Time.DeltaTime;
        // a player answers the review card first: it covers the screen
        if (Services.Review is LocalReviewService { Card.IsShowing: true })
        {
            TapButton("ReviewCloseButton");
            return;
        }

        switch (_phase)
        {
            case Phase.waitStart: WaitStart(); break;
            case Phase.pets: Pets(); break;
            case Phase.run: Run(); break;
            case Phase.house: House(); break;
            case Phase.spend: Spend(); break;
            case Phase.done: Done(); break;
            case Phase.won: Won(); break;
        }
    }

    private void Enter(Phase phase)
    {
        _phase = phase;
        _phaseTime = 0f;
        _shown = false;
        _nextTap = 0f;
        ReleaseAll();
    }

    private void ReleaseAll()
    {
        Hand.Release();
        foreach (var k in WalkKeys) Hand.KeyUp(k);
    }

    // the arrow keys the bot walks with, in the house and to the ATM
    internal static readonly Key[] WalkKeys = { Key.Up, Key.Down, Key.Left, Key.Right };

    private void WaitStart()
    {
        if (_phaseTime < 0.4f) return;
        // one spin of the pet wheel a level while pets remain, before the run
        if (!_spun && !GameManager.Instance.IsPlaying && SaveManager.Instance.PetClaimOrder < PetWheelScreen.GrantOrder.Length
            && CanClaim)
        {
            _spun = true;
            _grantsBefore = SaveManager.Instance.PetClaimOrder;
            Enter(Phase.pets);
            return;
        }
        if (GameManager.Instance.IsPlaying) { Enter(Phase.run); return; }
        // a short tap in open ground, below the top fifth and clear of the side buttons
        if (!Hand.IsDown()) Hand.Press(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f));
        else Hand.Release();
    }

    private void Run()
    {
        var couple = CoupleBehaviour.Instance;
        if (couple.FinalRun) { Enter(Phase.house); return; }
        var follower = CoupleMovementSpline.Instance.CoupleFollower;
        float goal = ChooseLane(couple, follower.Distance, follower.MotionOffset.X);
        Steer(goal - follower.MotionOffset.X);
    }

    /// <summary>The sideways offset to aim for: the best gate of the nearest row ahead, else away from (or, for the
    /// spoiler, into) stronger people, else where the couple is.</summary>
    private float ChooseLane(CoupleBehaviour couple, float at, float current)
    {
        float nearest = float.MaxValue;
        foreach (var g in couple.GateList)
        {
            if (!g.Alive()) continue;
            var p = g.GetComponent<PathPositioner>();
            if (p == null) continue;
            float ahead = p.Distance - at;
            if (ahead > 0.5f && ahead < LookAhead && ahead < nearest) nearest = ahead;
        }
        // a car ride ahead, before the next gates: get in (the spoiler walks past it)
        if (!couple.IsCar && Strategy == StrategyKind.good)
        {
            // the car's pick-up is looked for once per level; it stays put until it is taken
            if (!_carLooked) { _car = GameObject.FindWithTag(Tags.Car)?.GetComponent<PathPositioner>(); _carLooked = true; }
            var p = _car.Alive() ? _car : null;
            if (p != null && p.Distance - at > 0.5f && p.Distance - at < Math.Min(nearest, LookAhead)) return p.MotionOffset.X;
        }
        if (nearest < float.MaxValue)
        {
            float bestScore = float.MinValue, bestX = current;
            foreach (var g in couple.GateList)
            {
                if (!g.Alive()) continue;
                var p = g.GetComponent<PathPositioner>();
                if (p == null || Math.Abs(p.Distance - at - nearest) > RowWidth) continue;
                float years = g.GetComponent<GateScript>().Years;
                float score = Strategy == StrategyKind.good ? years : -years;
                if (score > bestScore) { bestScore = score; bestX = p.MotionOffset.X; }
            }
            return Mathf.Clamp(bestX, -CoupleMovementSpline.SwerveLimit, CoupleMovementSpline.SwerveLimit);
        }

        // the people are listed once per level, when the run starts; knocked-over ones drop out as they go
        _people ??= FindObjectsOfType<NpcBehaviour>();
        foreach (var npc in _people)
        {
            if (!npc.Alive()) continue;
            var p = npc.GetComponentInParent<PathPositioner>();
            if (p == null) continue;
            float ahead = p.Distance - at;
            if (ahead < 0.5f || ahead > LookAhead * 0.6f) continue;
            bool stronger = npc.MyLevel > couple.Level && !couple.IsCar;
            float x = p.MotionOffset.X;
            if (Strategy == StrategyKind.spoiler) return stronger ? x : current;
            if (stronger && Math.Abs(x - current) < 2.2f) return x > 0 ? x - 2.6f : x + 2.6f;
            if (!stronger && Math.Abs(x - current) < 3f) return x; // weaker people fill the bar
        }
        return current;
    }

    // drags finger 0 sideways by what the swerve needs this frame, re-centring the finger when it nears an edge
    private void Steer(float dx)
    {
        float maxStep = MaxSwervePerSecond * Time.DeltaTime;
        float step = Mathf.Clamp(dx, -maxStep, maxStep);
        float pixels = Math.Abs(step) < 0.01f ? 0f : CoupleMovementSpline.DragFor(step, RemoteManager.Instance.SwerveSpeed);
        if (!Hand.IsDown()) { Hand.Press(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f)); return; }
        var pos = Hand.PositionOf();
        var next = pos + new Vector2(pixels, 0f);
        if (next.X < Screen.Width * 0.1f || next.X > Screen.Width * 0.9f) { Hand.Release(); return; }
        Hand.Move(next);
    }

    private void House()
    {
        // walk over the end blocks to the ATM's front, then let the notes land and the wallet count up
        foreach (var k in WalkKeys) Hand.KeyUp(k);
        var atm = ATMBehaviour.Instance;
        if (atm.Alive() && !atm.IsMoneyTaken && _phaseTime < 40f)
        {
            var d = atm.Transform.Position - CoupleBehaviour.Instance.Transform.Position;
            if (d.X > 0.3f) Hand.KeyDown(Key.Right);
            else if (d.X < -0.3f) Hand.KeyDown(Key.Left);
            if (d.Z > 0f) Hand.KeyDown(Key.Up);
            _paidAt = _phaseTime;
            return;
        }
        int money = atm.Alive() ? atm.CurrentMoneyAmount : 0;
        if (_phaseTime < _paidAt + ATMBehaviour.PayoutSeconds(money) + 1.5f) return;
        if (!Extras.Update(Hand)) return;
        RecordRun();
        _spending.Begin();
        Enter(Phase.spend);
    }

    private void Spend()
    {
        if (_spending.Step(Hand)) Enter(Phase.done);
    }

    private readonly BotSpending _spending = new();

    /// <summary>Money the bot has spent on the houses over every level it played.</summary>
    public int SpentTotal { get; private set; }

    private float _paidAt;

    /// <summary>The premium claims and wheel spins the bot makes in the house.</summary>
    public readonly BotHouseExtras Extras = new();
    private List<NpcBehaviour> _people;
    private PathPositioner _car;
    private bool _carLooked;

    private void RecordRun()
    {
        var couple = CoupleBehaviour.Instance;
        int wallet = SaveManager.Instance.Alive() ? SaveManager.Instance.Money : 0;
        LastRun = new RunReport(couple.Level, couple.BarFillAmount, couple.FinalScore, wallet - _walletAtStart);
    }

    private void Done()
    {
        if (GameObject.Find("WinUI") != null)
        {
            // counted once the level is saved: the spots write the record a frame after they take the money
            SpentTotal += _spending.Spent;
            Enter(Phase.won);
            return;
        }
        TapButton("DoneButton");
        if (_phaseTime > 5f) SaveManager.Instance.Save();
    }

    // through the shop to the pet wheel, one spin, and back out; gives up after a while rather than stall the level
    private void Pets()
    {
        var wheel = PetWheelPanel.Instance;
        var shop = GameObject.Find("ThemeShop");
        bool granted = SaveManager.Instance.PetClaimOrder > _grantsBefore;
        if (granted && _grantedAt < 0f) _grantedAt = _phaseTime;
        if (_phaseTime > 20f || (granted && _phaseTime > _grantedAt + 0.8f))
        {
            if (wheel.IsOpen) TapObject(Close(wheel.Screen));
            else if (shop != null) TapObject(Close(shop));
            else { _grantedAt = -1f; Enter(Phase.waitStart); }
            return;
        }
        if (granted || Services.Ads is LocalAdsService { IsShowing: true }) return;
        if (wheel.IsOpen) { if (!_pressedSpin) TapObject(CheckPets.Instance.PetClaimButton, ref _pressedSpin); }
        else if (shop != null) TapButton("ShopPetWheelButton");
        else TapButton(ThemeShopScreen.OpenButtonName);
    }

    private static GameObject Close(GameObject screen) => screen.Transform.Find("Card").Find("CloseButton").GameObject;

    private bool _spun, _claimed, _pressedSpin;
    private int _grantsBefore;
    private float _grantedAt = -1f;

    private void Won()
    {
        // the progress picture is complete: claim the theme once, or, with no video to be had or the claim gone
        // wrong, say no thanks when it shows
        var progress = ThemeProgressPicture.Instance;
        if (progress.Alive() && progress.ClaimButton.ActiveInHierarchy)
        {
            if (!_claimed && CanClaim) TapObject(progress.ClaimButton, ref _claimed);
            else if (Services.Ads is not LocalAdsService { IsShowing: true }) TapObject(progress.NoThanksButton);
            return;
        }
        // the screen has settled once its next button has grown in (on the first levels it waits for the progress
        // picture); the picture is taken then, and the button pressed a moment later
        if (!_shown)
        {
            var next = GameObject.Find("NextButton");
            bool settled = next != null && next.Transform.LocalScale.X >= 0.99f;
            if (!settled && _phaseTime < WinScreenPatience) return;
            _shown = true;
            _shownAt = _phaseTime;
            OnWinScreen?.Invoke();
            return;
        }
        if (_phaseTime < _shownAt + 0.2f) return;
        TapButton("NextButton");
    }

    private bool _shown;
    private float _shownAt, _nextTap;

    /// <summary>A video can be had: the bot asks for rewards only then.</summary>
    internal static bool CanClaim => Services.Ads.IsRewardedVideoAvailable();

    // how long the bot waits for the win screen's next button before it goes on anyway
    private const float WinScreenPatience = 8f;

    // presses and releases a button found by name over two frames, then waits a moment: a press right after the
    // click would land on whatever the click opened
    private void TapButton(string name) => TapObject(GameObject.Find(name));

    private void TapObject(GameObject go)
    {
        bool released = false;
        TapObject(go, ref released);
    }

    // sets released once the finger comes up off the button
    private void TapObject(GameObject go, ref bool released)
    {
        if (go == null || !go.ActiveInHierarchy || _phaseTime < _nextTap) return;
        if (Hand.IsDown()) { Hand.Release(); _nextTap = _phaseTime + 0.6f; released = true; return; }
        var centre = ((RectTransform)go.Transform).GetCanvasRect().Center;
        Hand.Press(UiSpace.CanvasToScreen(centre));
    }
}
