namespace YearsTogether;

/// <summary>The bot's visits to the house's rewarded extras once the ATM has paid: one premium claim per level while
/// any is left (walked to through the doorways, claimed from its popup), and on even levels a spin of the fortune
/// wheel. It walks with a finger on the joystick, pointing the way in the house's own frame.</summary>
public sealed class BotHouseExtras
{
    private enum Step { choose, walk, settle, claim, wait, linger }

    /// <summary>Premium extras and rooms the bot has claimed.</summary>
    public int PremiumClaims { get; private set; }

    /// <summary>Fortune wheel payouts the bot has claimed.</summary>
    public int WheelClaims { get; private set; }

    // through the front yard and the entrance into the living room
    private static readonly Vector2[] Entrance = { new(0f, -2f), new(0f, 3f) };
    private const float Reach = 0.3f, GiveUpSeconds = 40f, StuckSeconds = 3f, SettleSeconds = 0.7f, ClaimWait = 12f;

    private readonly List<Vector2> _route = new();
    private Step _step;
    private int _next;
    private float _time, _stillFor, _linger;
    private Vector3 _lastAt;
    private bool _premiumTried, _wheelTried, _isWheel;
    private Func<Button> _button;
    private Func<bool> _claimed;
    private HouseChoice _choice;
    private readonly List<Vector2> _plan = new();

    /// <summary>Starts a new level's visits.</summary>
    public void Begin()
    {
        _premiumTried = _wheelTried = false;
        Enter(Step.choose);
    }

    private void Enter(Step step)
    {
        _step = step;
        _time = 0f;
        _stillFor = 0f;
    }

    /// <summary>One frame of the visits; true once nothing is left to do this level.</summary>
    public bool Update(ScriptedInput hand)
    {
        // the house choice is looked up again only once it is gone: a scene walk each frame is not cheap
        if (!_choice.Alive()) _choice = EngineObject.FindObjectOfType<HouseChoice>();
        if (_choice == null || !_choice.Kept.Alive() || !_choice.Kept.ActiveInHierarchy) return true;
        var house = _choice.Kept.Transform;
        // an ad on the screen takes every touch until it closes
        if (Services.Ads is LocalAdsService { IsShowing: true }) { hand.Release(); return false; }
        _time += Time.DeltaTime;
        switch (_step)
        {
            case Step.choose:
                hand.Release();
                return !Choose(house);
            case Step.walk:
                Walk(hand, house);
                break;
            case Step.settle:
                hand.Release();
                // the popup grows, or the wheel comes to the camera
                if (_time >= (_isWheel ? LuckywheelBehaviour.MoveSeconds + 0.2f : SettleSeconds)) Enter(Step.claim);
                break;
            case Step.claim:
                Claim(hand);
                break;
            case Step.wait:
                hand.Release();
                if (_claimed()) Linger();
                else if (_time > ClaimWait) Finish(done: false);
                break;
            case Step.linger:
                if (_time >= _linger) Finish(done: true);
                break;
        }
        return false;
    }

    // picks the next visit; false when none is left
    private bool Choose(Transform house)
    {
        if (!AutoplayBot.CanClaim) return false;
        if (!_premiumTried && PlanPremium(house)) { _premiumTried = true; _isWheel = false; return Go(); }
        _premiumTried = true;
        if (!_wheelTried && PlanWheel()) { _wheelTried = true; _isWheel = true; return Go(); }
        _wheelTried = true;
        return false;
    }

    private bool Go()
    {
        _next = 0;
        Enter(Step.walk);
        return true;
    }

    // the extra pops in, or the wheel's payout throws its notes and counts up, before the bot goes on
    private void Linger()
    {
        var atm = ATMBehaviour.Instance;
        int prize = _isWheel && atm.Alive() ? atm.WheelPrize(LuckywheelBehaviour.Instance.RewardAmount) : 0;
        _linger = _isWheel ? ATMBehaviour.PayoutSeconds(prize) + 1.5f : DecorBehaviour.GrowSeconds + 0.3f;
        Enter(Step.linger);
    }

    private void Finish(bool done)
    {
        if (done && _isWheel) WheelClaims++;
        else if (done) PremiumClaims++;
        Enter(Step.choose);
    }

    // the first premium extra still unclaimed whose room is open
    private bool PlanPremium(Transform house)
    {
        bool petWheel = RemoteManager.Instance.IsPetWheel;
        foreach (var spot in EngineObject.FindObjectsOfType<PremiumObjectBehaviour>())
        {
            if (spot.Claimed || (spot.PremiumObjects == PremiumObjectBehaviour.PremiumType.dog && petWheel)) continue;
            var at = house.InverseTransformPoint(spot.Transform.Position);
            if (!Route(house, new Vector2(at.X, at.Z))) continue;
            var s = spot;
            _button = () => (s.PetWheelCanvas.ActiveSelf ? s.PetWheelCanvas : s.RewardCanvas).GetComponentInChildren<Button>();
            _claimed = () => s.Claimed;
            return true;
        }
        var corner = EngineObject.FindObjectOfType<PremiumRoomCorner>();
        if (corner == null || SaveManager.Instance.PremiumRoomUnlock) return false;
        var slot = _choice.KeptHouse.Layout.PremiumRoomSpot;
        Route(house, new Vector2(slot.X, slot.Z));
        _button = () => corner.Canvas.GetComponentInChildren<Button>();
        _claimed = () => SaveManager.Instance.PremiumRoomUnlock;
        return true;
    }

    // even levels spin the wheel once the ATM has paid
    private bool PlanWheel()
    {
        var wheel = LuckywheelBehaviour.Instance;
        if (SceneManagement.LoadLevelNumber() % 2 != 0 || !wheel.Alive() || !ATMBehaviour.Instance.Alive() || !ATMBehaviour.Instance.IsMoneyTaken)
            return false;
        var slot = _choice.KeptHouse.Layout.FortuneWheel;
        _route.Clear();
        _route.AddRange(Entrance);
        _route.Add(new Vector2(0f, slot.Z - 0.6f));
        _route.Add(new Vector2(slot.X, slot.Z - 0.6f));
        _button = () => wheel.RewardCanvas.Transform.Find("Panel/ClaimButton").GetComponent<Button>();
        // granted once the wheel goes back; the notes and the count-up follow
        _claimed = () => !wheel.RewardCanvas.ActiveSelf;
        return true;
    }

    // the way from the walk to a place of the house, room by room; false when its room is still locked
    private bool Route(Transform house, Vector2 to)
    {
        var rooms = HouseRoutes.Of(_choice.KeptHouse);
        int room = HouseRoutes.RoomOf(rooms, to);
        if (room > 0 && rooms[room].LockName != null && !Open(house, rooms[room].LockName)) return false;
        HouseRoutes.Plan(rooms, Entrance[^1], to, _plan);
        _route.Clear();
        _route.AddRange(Entrance);
        _route.AddRange(_plan);
        return true;
    }

    private static bool Open(Transform house, string lockName)
    {
        var roomLock = house.Find(HousePrefab.LockGroup + "/" + lockName);
        return roomLock == null || !roomLock.GameObject.ActiveInHierarchy || roomLock.LocalScale.X < 0.01f;
    }

    private void Walk(ScriptedInput hand, Transform house)
    {
        var couple = CoupleBehaviour.Instance.Transform.Position;
        var here = house.InverseTransformPoint(couple);
        var goal = _route[_next];
        var way = goal - new Vector2(here.X, here.Z);
        // the wheel takes over as soon as it is stepped on
        if (_isWheel && LuckywheelBehaviour.Instance.RewardCanvas.ActiveSelf) { Enter(Step.settle); return; }
        if (way.Length() < Reach)
        {
            if (++_next < _route.Count) return;
            Enter(Step.settle);
            return;
        }
        // a way blocked for long is given up for this level
        _stillFor = Vector3.DistanceSquared(couple, _lastAt) < 1e-4f ? _stillFor + Time.DeltaTime : 0f;
        _lastAt = couple;
        if (_time > GiveUpSeconds || _stillFor > StuckSeconds) { Enter(Step.choose); return; }

        var world = house.TransformDirection(new Vector3(way.X, 0f, way.Y));
        var dir = Vector2.Normalize(new Vector2(world.X, world.Z));
        var rest = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f);
        if (!hand.IsDown()) { hand.Press(rest); return; }
        hand.Move(rest + dir * (150f * UiSpace.Zoom));
    }

    // presses the popup's button over two frames, then waits for the grant
    private void Claim(ScriptedInput hand)
    {
        var button = _button();
        if (button == null || !button.GameObject.ActiveInHierarchy)
        {
            if (_time > 2f) Enter(Step.choose);
            return;
        }
        if (!hand.IsDown())
        {
            hand.Press(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));
            return;
        }
        hand.Release();
        Enter(Step.wait);
    }
}
