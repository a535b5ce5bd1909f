namespace YearsTogether;

/// <summary>The bot's shopping in the house, after the ATM: it walks (with the arrow keys, as a player may) to the
/// cheapest unfinished spot it can reach, stands still on it until the wallet is empty or the spot rests or is done,
/// and moves on; a spot it cannot get to is left for the level.</summary>
internal sealed class BotSpending
{
    private const float WaypointReach = 0.45f, SpotReach = 0.25f, KeyDeadZone = 0.12f;
    private const float StuckSeconds = 2.5f, MaxSeconds = 150f;

    private readonly List<Vector2> _route = new();
    private readonly HashSet<SpendSpot> _unreachable = new();
    // the spots looked over for the next one, found afresh each time into the same list
    private readonly List<SpendSpot> _spots = new(32);
    private SpendSpot _target;
    private int _leg;
    private float _time, _stuckFor, _bestDistance;
    private int _spentAtStart;
    private HouseChoice _choice;

    /// <summary>Money spent on the house since <see cref="Begin"/>.</summary>
    public int Spent => HouseSpending(SaveManager.Instance) - _spentAtStart;

    /// <summary>Starts a level's shopping.</summary>
    public void Begin()
    {
        _unreachable.Clear();
        _target = null;
        _time = 0f;
        _spentAtStart = HouseSpending(SaveManager.Instance);
    }

    /// <summary>One frame of shopping through <paramref name="hand"/>; true once there is nothing more to do.</summary>
    public bool Step(ScriptedInput hand)
    {
        _time += Time.DeltaTime;
        var house = HouseInUse(out var rooms);
        if (house == null || _time > MaxSeconds || IdleCurrencySystem.Instance.Currency < 1f) return Stop(hand);

        if (WheelInTheWay(hand)) return false;

        var couple = CoupleBehaviour.Instance.Transform.Position;
        if (!Usable(_target, house, rooms) || (_leg >= _route.Count && _target.Resting))
        {
            var previous = _target;
            _target = Cheapest(house, rooms, couple, previous);
            if (_target == null) return previous != null && previous.Resting ? Hold(hand) : Stop(hand);
            HouseRoutes.Plan(rooms, Flat(house.InverseTransformPoint(couple)), Flat(house.InverseTransformPoint(_target.Transform.Position)), _route);
            _leg = 0;
            _bestDistance = float.MaxValue;
            _stuckFor = 0f;
        }
        if (_leg >= _route.Count) return Hold(hand);

        // walk the route, a leg at a time, giving up on a spot the couple makes no headway toward
        var goal = house.TransformPoint(new Vector3(_route[_leg].X, 0f, _route[_leg].Y));
        var d = goal - couple;
        float distance = new Vector2(d.X, d.Z).Length();
        bool last = _leg == _route.Count - 1;
        if (distance < (last ? SpotReach : WaypointReach))
        {
            _leg++;
            _bestDistance = float.MaxValue;
            return _leg >= _route.Count && Hold(hand);
        }
        if (distance < _bestDistance - 0.05f) { _bestDistance = distance; _stuckFor = 0f; }
        else if ((_stuckFor += Time.DeltaTime) > StuckSeconds)
        {
            _unreachable.Add(_target);
            _target = null;
            return Hold(hand);
        }
        Press(hand, Key.Right, d.X > KeyDeadZone);
        Press(hand, Key.Left, d.X < -KeyDeadZone);
        Press(hand, Key.Up, d.Z > KeyDeadZone);
        Press(hand, Key.Down, d.Z < -KeyDeadZone);
        return false;
    }

    // walking past the fortune wheel brings it before the camera and hides the joystick: say no thanks, as a player
    // who came to shop would, a press and a release over two frames
    private static bool WheelInTheWay(ScriptedInput hand)
    {
        var wheel = LuckywheelBehaviour.Instance;
        if (!wheel.Alive() || wheel.RewardCanvas == null || !wheel.RewardCanvas.ActiveInHierarchy)
        {
            if (hand.IsDown()) hand.Release();
            return false;
        }
        Hold(hand);
        if (hand.IsDown()) { hand.Release(); return true; }
        foreach (var button in wheel.RewardCanvas.GetComponentsInChildren<Button>())
            if (button.Name == "CloseButton")
                hand.Press(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));
        return true;
    }

    private static void Press(ScriptedInput hand, Key key, bool down)
    {
        if (down) hand.KeyDown(key);
        else hand.KeyUp(key);
    }

    // keys up: the couple stops and the spot under it takes money
    private static bool Hold(ScriptedInput hand)
    {
        foreach (var k in AutoplayBot.WalkKeys) hand.KeyUp(k);
        return false;
    }

    private static bool Stop(ScriptedInput hand)
    {
        Hold(hand);
        return true;
    }

    private bool Usable(SpendSpot spot, Transform house, HouseRoutes.Room[] rooms) =>
        spot.Alive() && spot.GameObject.ActiveInHierarchy && !_unreachable.Contains(spot) && Open(spot, house, rooms);

    // the unfinished spot whose step wants least, the nearest of equals; a resting one only when nothing else is left
    private SpendSpot Cheapest(Transform house, HouseRoutes.Room[] rooms, Vector3 from, SpendSpot resting)
    {
        SpendSpot best = null;
        float bestPrice = float.MaxValue, bestDistance = float.MaxValue;
        _spots.Clear();
        EngineObject.FindObjectsOfType(_spots);
        foreach (var spot in _spots)
        {
            if (spot == resting || spot is not (StagedSpot or RoomSpot) || !Usable(spot, house, rooms) || spot.Resting) continue;
            float price = spot.StillToPay, distance = Vector3.Distance(from, spot.Transform.Position);
            if (price < bestPrice - 0.5f || (price < bestPrice + 0.5f && distance < bestDistance))
            {
                best = spot;
                bestPrice = price;
                bestDistance = distance;
            }
        }
        return best;
    }

    // a spot in a room whose lock is still up cannot be reached
    private static bool Open(SpendSpot spot, Transform house, HouseRoutes.Room[] rooms)
    {
        int room = HouseRoutes.RoomOf(rooms, Flat(house.InverseTransformPoint(spot.Transform.Position)));
        if (room < 0 || rooms[room].LockName == null) return true;
        var door = house.Find(HousePrefab.LockGroup + "/" + rooms[room].LockName);
        return door == null || door.LocalScale.X < 0.01f;
    }

    // the house the house choice kept (a name would not do: the money bar has a "House" icon)
    private Transform HouseInUse(out HouseRoutes.Room[] rooms)
    {
        // looked up again only once it is gone: a scene walk each frame is not cheap
        if (!_choice.Alive()) _choice = EngineObject.FindObjectOfType<HouseChoice>();
        rooms = null;
        if (_choice == null || !_choice.Kept.Alive() || !_choice.Kept.ActiveInHierarchy) return null;
        rooms = HouseRoutes.Of(_choice.KeptHouse);
        return _choice.Kept.Transform;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>All the money the save record holds as spent on furniture and rooms of every house.</summary>
    public static int HouseSpending(SaveManager save) => save.Houses.Total();

    /// <summary>How many pieces of every house are fully paid, by the tuning record's prices.</summary>
    public static int PiecesComplete(SaveManager save)
    {
        int done = 0;
        foreach (var house in HouseDefinitions.All) done += HouseFigures.Of(save, RemoteManager.Instance, house).PiecesDone;
        return done;
    }
}
