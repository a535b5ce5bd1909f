using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.house;

/// <summary>Base of house-phase tests: a short test level whose finish comes early, with end blocks, the ATM and the
/// house at the path's end, booted and finished so the joystick walks the couple.</summary>
public abstract class HouseTest : RunnerTest
{
    protected const float FinishPos = 44f, BlocksAt = 50f, AtmAt = 90f;

    /// <summary>A point of the lower screen where the joystick takes touches, clear of every button.</summary>
    protected static readonly Vector2 StickPoint = new(540, 800);

    protected static IdleMovement Walker => IdleMovement.Instance;
    protected static Rigidbody Body => Walker.Rb;
    protected static FloatingJoystick Stick => Walker.Joystick;
    // by its component: once the wallet's bar shows, its "House" icon answers to the house's name too
    protected static Transform House => EngineObject.FindObjectOfType<EndArea>().Transform;

    /// <summary>Boots the test level with end blocks of <paramref name="blocks"/> (1 to 5 when null) and crosses the
    /// finish with the couple at <paramref name="coupleLevel"/> (its score, twice that in years, reaches that many blocks).</summary>
    protected void BootToHouse(int level = 3, int[] blocks = null, int coupleLevel = 1, params string[] more)
    {
        var numbers = string.Join(", ", blocks ?? new[] { 1, 2, 3, 4, 5 });
        var items = new List<string>
        {
            Item("finishTrigger", FinishPos - 4f), Item("finishPos", FinishPos),
            // every layout has the pets' yard beside the finish
            Item("dogStart", FinishPos + 1.4f), Item("dogTarget", FinishPos + 2.6f),
            Item("endBlocks", BlocksAt, $"\"Xnumber\": [{numbers}]"), Item("atm", AtmAt),
        };
        items.AddRange(more);
        BootWith(level, items.ToArray());
        StartRun();
        if (coupleLevel != Couple.Level) SetLevel(coupleLevel);
        Couple.FinishMove();
        // the couple settles on the finish spot and the path lets go of it
        Frame.RunSeconds(0.6f);
    }

    /// <summary>Puts the couple, standing still and facing on along the path, at a point given from the house's
    /// origin (the path's end).</summary>
    protected static void PutInHouse(float x, float z) => Put(House.Position + new Vector3(x, 0f, z));

    /// <summary>Puts the couple, standing still and facing +z, at a world point.</summary>
    protected static void Put(Vector3 at)
    {
        Body.MovePosition(at);
        Body.MoveRotation(Quaternion.Identity);
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Holds <paramref name="key"/> for <paramref name="seconds"/>, then lets go.</summary>
    protected void HoldKey(Key key, float seconds)
    {
        Input.KeyDown(key);
        Frame.RunSeconds(seconds);
        Input.KeyUp(key);
        Frame.Tick(1 / 60f);
    }

    /// <summary>The couple's position relative to the house's origin.</summary>
    protected static Vector3 InHouse => Couple.Transform.Position - House.Position;

    /// <summary>The banknotes in the scene.</summary>
    protected static int NoteCount => EngineObject.FindObjectsOfType<DollarBehaviour>().Count;
}
