namespace YearsTogether;

/// <summary>Plays the game by itself, through the same input a player gives: taps to start, swerves toward the best
/// gate ahead and away from stronger people, walks to the ATM after the finish, spends the wallet in the house,
/// presses done, then next level.
/// A "spoiler" bot does the opposite, to show the game tells good play from bad.</summary>
public class AutoplayBot : Behaviour
{
    public enum Strategy { good, spoiler }

    private enum Phase { waitStart, pets, run, house, spend, done, won }

    public static AutoplayBot instance;

    /// <summary>How the bot chooses; the spoiler takes red gates and stronger people.</summary>
    public Strategy strategy = Strategy.good;

    /// <summary>Levels to play before the game closes; 0 plays on forever.</summary>
    public int levelsToPlay;

    /// <summary>True in a replay: the bot follows the game and keeps its counts, but its hand reaches nothing, as the
    /// recorded input plays.</summary>
    public bool watching;

    /// <summary>Levels completed, as the exit summary counts them.</summary>
    public int levelsPlayed => PlaySession.levelsPlayed;

    /// <summary>How the last run ended: the couple's level and bar, the score, and the money the level brought.</summary>
    public sealed record LastRun(int coupleLevel, float bar, float finalScore, int money);

    /// <summary>The last run the bot finished, or null before the first finish.</summary>
    public LastRun lastRun { get; private set; }

    private int _walletAtStart;

    /// <summary>Called once the win screen has settled on each level (the window host takes a screenshot here).</summary>
    public Action onWinScreen;

    private const float LookAhead = 32f;
    private const float RowWidth = 3f;
    private const float MaxSwervePerSecond = 14f;

    private Phase _phase;
    private float _phaseTime;
    private int _sceneLoad;
    private BotInput _input;

    /// <summary>Starts a bot that lives across level loads.</summary>
    public static AutoplayBot Start(Strategy strategy, int levels)
    {
        var go = new GameObject("AutoplayBot");
        DontDestroyOnLoad(go);
        var bot = go.AddComponent<AutoplayBot>();
        bot.strategy = strategy;
        bot.levelsToPlay = levels;
        if (Services.ads is LocalAdsService ads) ads.autoWatch = true;
        return bot;
    }

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    private ScriptedInput hand => _input.hand;

    protected override void Update()
    {
        // take the finger from the next frame on, leaving the screen size and a person's keys to the real source
        if (watching) _input ??= new BotInput(new ScriptedInput());
        else if (Input.source is not BotInput) Input.source = _input = new BotInput(Input.source);
        if (_input == null) return;

        var scene = SceneManager.activeScene;
        if (scene == null || scene.name != SceneManagement.LevelScene || !GameManager.instance.Alive()) return;
        if (scene.loadCount != _sceneLoad)
        {
            _sceneLoad = scene.loadCount;
            // the next-level button reloaded the scene: that level is played
            if (_phase == Phase.won && levelsToPlay > 0 && levelsPlayed >= levelsToPlay) Application.Quit();
            _walletAtStart = SaveManager.instance.Alive() ? SaveManager.instance.Money : 0;
            _people = null;
            _spun = _claimed = _pressedSpin = false;
            _carLooked = false;
            extras.Begin();
            Enter(Phase.waitStart);
        }
        _phaseTime += Time.deltaTime;
        // a player answers the review card first: it covers the screen
        if (Services.review is LocalReviewService { card.isShowing: true })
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
        hand.Release();
        foreach (var k in WalkKeys) hand.KeyUp(k);
    }

    // the arrow keys the bot walks with, in the house and to the ATM
    internal static readonly Key[] WalkKeys = { Key.Up, Key.Down, Key.Left, Key.Right };

    private void WaitStart()
    {
        if (_phaseTime < 0.4f) return;
        // one spin of the pet wheel a level while pets remain, before the run
        if (!_spun && !GameManager.instance.isPlaying && SaveManager.instance.petClaimOrder < PetWheelScreen.GrantOrder.Length
            && canClaim)
        {
            _spun = true;
            _grantsBefore = SaveManager.instance.petClaimOrder;
            Enter(Phase.pets);
            return;
        }
        if (GameManager.instance.isPlaying) { Enter(Phase.run); return; }
        // a short tap in open ground, below the top fifth and clear of the side buttons
        if (!hand.IsDown()) hand.Press(new Vector2(Screen.width * 0.5f, Screen.height * 0.3f));
        else hand.Release();
    }

    private void Run()
    {
        var couple = CoupleBehaviour.instance;
        if (couple.finalRun) { Enter(Phase.house); return; }
        var follower = CoupleMovementSpline.instance.coupleFollower;
        float goal = ChooseLane(couple, follower.distance, follower.motionOffset.X);
        Steer(goal - follower.motionOffset.X);
    }

    /// <summary>The sideways offset to aim for: the best gate of the nearest row ahead, else away from (or, for the
    /// spoiler, into) stronger people, else where the couple is.</summary>
    private float ChooseLane(CoupleBehaviour couple, float at, float current)
    {
        float nearest = float.MaxValue;
        foreach (var g in couple.gateList)
        {
            if (!g.Alive()) continue;
            var p = g.GetComponent<PathPositioner>();
            if (p == null) continue;
            float ahead = p.distance - at;
            if (ahead > 0.5f && ahead < LookAhead && ahead < nearest) nearest = ahead;
        }
        // a car ride ahead, before the next gates: get in (the spoiler walks past it)
        if (!couple.isCar && strategy == Strategy.good)
        {
            // the car's pick-up is looked for once per level; it stays put until it is taken
            if (!_carLooked) { _car = GameObject.FindWithTag(Tags.Car)?.GetComponent<PathPositioner>(); _carLooked = true; }
            var p = _car.Alive() ? _car : null;
            if (p != null && p.distance - at > 0.5f && p.distance - at < Math.Min(nearest, LookAhead)) return p.motionOffset.X;
        }
        if (nearest < float.MaxValue)
        {
            float bestScore = float.MinValue, bestX = current;
            foreach (var g in couple.gateList)
            {
                if (!g.Alive()) continue;
                var p = g.GetComponent<PathPositioner>();
                if (p == null || Math.Abs(p.distance - at - nearest) > RowWidth) continue;
                float years = g.GetComponent<GateScript>().years;
                float score = strategy == Strategy.good ? years : -years;
                if (score > bestScore) { bestScore = score; bestX = p.motionOffset.X; }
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
            float ahead = p.distance - at;
            if (ahead < 0.5f || ahead > LookAhead * 0.6f) continue;
            bool stronger = npc.MyLevel > couple.Level && !couple.isCar;
            float x = p.motionOffset.X;
            if (strategy == Strategy.spoiler) return stronger ? x : current;
            if (stronger && Math.Abs(x - current) < 2.2f) return x > 0 ? x - 2.6f : x + 2.6f;
            if (!stronger && Math.Abs(x - current) < 3f) return x; // weaker people fill the bar
        }
        return current;
    }

    // drags finger 0 sideways by what the swerve needs this frame, re-centring the finger when it nears an edge
    private void Steer(float dx)
    {
        float maxStep = MaxSwervePerSecond * Time.deltaTime;
        float step = Mathf.Clamp(dx, -maxStep, maxStep);
        float pixels = Math.Abs(step) < 0.01f ? 0f : CoupleMovementSpline.DragFor(step, RemoteManager.instance.swerveSpeed);
        if (!hand.IsDown()) { hand.Press(new Vector2(Screen.width * 0.5f, Screen.height * 0.3f)); return; }
        var pos = hand.PositionOf();
        var next = pos + new Vector2(pixels, 0f);
        if (next.X < Screen.width * 0.1f || next.X > Screen.width * 0.9f) { hand.Release(); return; }
        hand.Move(next);
    }

    private void House()
    {
        // walk over the end blocks to the ATM's front, then let the notes land and the wallet count up
        foreach (var k in WalkKeys) hand.KeyUp(k);
        var atm = ATMBehaviour.instance;
        if (atm.Alive() && !atm.isMoneyTaken && _phaseTime < 40f)
        {
            var d = atm.transform.position - CoupleBehaviour.instance.transform.position;
            if (d.X > 0.3f) hand.KeyDown(Key.Right);
            else if (d.X < -0.3f) hand.KeyDown(Key.Left);
            if (d.Z > 0f) hand.KeyDown(Key.Up);
            _paidAt = _phaseTime;
            return;
        }
        int money = atm.Alive() ? atm.currentMoneyAmount : 0;
        if (_phaseTime < _paidAt + ATMBehaviour.PayoutSeconds(money) + 1.5f) return;
        if (!extras.Update(hand)) return;
        RecordRun();
        _spending.Begin();
        Enter(Phase.spend);
    }

    private void Spend()
    {
        if (_spending.Step(hand)) Enter(Phase.done);
    }

    private readonly BotSpending _spending = new();

    /// <summary>Money the bot has spent on the houses over every level it played.</summary>
    public int spentTotal { get; private set; }

    private float _paidAt;

    /// <summary>The premium claims and wheel spins the bot makes in the house.</summary>
    public readonly BotHouseExtras extras = new();
    private List<NpcBehaviour> _people;
    private PathPositioner _car;
    private bool _carLooked;

    private void RecordRun()
    {
        var couple = CoupleBehaviour.instance;
        int wallet = SaveManager.instance.Alive() ? SaveManager.instance.Money : 0;
        lastRun = new LastRun(couple.Level, couple.barFillAmount, couple.finalScore, wallet - _walletAtStart);
    }

    private void Done()
    {
        if (GameObject.Find("WinUI") != null)
        {
            // counted once the level is saved: the spots write the record a frame after they take the money
            spentTotal += _spending.spent;
            Enter(Phase.won);
            return;
        }
        TapButton("DoneButton");
        if (_phaseTime > 5f) SaveManager.instance.Save();
    }

    // through the shop to the pet wheel, one spin, and back out; gives up after a while rather than stall the level
    private void Pets()
    {
        var wheel = PetWheelPanel.instance;
        var shop = GameObject.Find("ThemeShop");
        bool granted = SaveManager.instance.petClaimOrder > _grantsBefore;
        if (granted && _grantedAt < 0f) _grantedAt = _phaseTime;
        if (_phaseTime > 20f || (granted && _phaseTime > _grantedAt + 0.8f))
        {
            if (wheel.isOpen) TapObject(Close(wheel.screen));
            else if (shop != null) TapObject(Close(shop));
            else { _grantedAt = -1f; Enter(Phase.waitStart); }
            return;
        }
        if (granted || Services.ads is LocalAdsService { isShowing: true }) return;
        if (wheel.isOpen) { if (!_pressedSpin) TapObject(CheckPets.instance.petClaimButton, () => _pressedSpin = true); }
        else if (shop != null) TapButton("ShopPetWheelButton");
        else TapButton(ThemeShopScreen.OpenButtonName);
    }

    private static GameObject Close(GameObject screen) => screen.transform.Find("Card").Find("CloseButton").gameObject;

    private bool _spun, _claimed, _pressedSpin;
    private int _grantsBefore;
    private float _grantedAt = -1f;

    private void Won()
    {
        // the progress picture is complete: claim the theme once, or, with no video to be had or the claim gone
        // wrong, say no thanks when it shows
        var progress = ThemeProgressPicture.instance;
        if (progress.Alive() && progress.claimButton.activeInHierarchy)
        {
            if (!_claimed && canClaim) TapObject(progress.claimButton, () => _claimed = true);
            else if (Services.ads is not LocalAdsService { isShowing: true }) TapObject(progress.noThanksButton);
            return;
        }
        // the screen has settled once its next button has grown in (on the first levels it waits for the progress
        // picture); the picture is taken then, and the button pressed a moment later
        if (!_shown)
        {
            var next = GameObject.Find("NextButton");
            bool settled = next != null && next.transform.localScale.X >= 0.99f;
            if (!settled && _phaseTime < WinScreenPatience) return;
            _shown = true;
            _shownAt = _phaseTime;
            onWinScreen?.Invoke();
            return;
        }
        if (_phaseTime < _shownAt + 0.2f) return;
        TapButton("NextButton");
    }

    private bool _shown;
    private float _shownAt, _nextTap;

    /// <summary>A video can be had: the bot asks for rewards only then.</summary>
    internal static bool canClaim => Services.ads.IsRewardedVideoAvailable();

    // how long the bot waits for the win screen's next button before it goes on anyway
    private const float WinScreenPatience = 8f;

    // presses and releases a button found by name over two frames, then waits a moment: a press right after the
    // click would land on whatever the click opened
    private void TapButton(string name) => TapObject(GameObject.Find(name));

    private void TapObject(GameObject go, Action released = null)
    {
        if (go == null || !go.activeInHierarchy || _phaseTime < _nextTap) return;
        if (hand.IsDown()) { hand.Release(); _nextTap = _phaseTime + 0.6f; released?.Invoke(); return; }
        var centre = ((RectTransform)go.transform).GetCanvasRect().center;
        hand.Press(UiSpace.CanvasToScreen(centre));
    }
}
