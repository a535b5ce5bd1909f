namespace YearsTogether;

/// <summary>An interface graphic of the run (the level caption) that goes once the couple walks on the joystick, so it
/// never lies over the end blocks' labels or the house.</summary>
public class RunOnly : Behaviour
{
    private Graphic _graphic;

    protected override void Awake() => _graphic = GetComponent<Graphic>();

    protected override void LateUpdate()
    {
        var walker = IdleMovement.Instance;
        bool run = !(walker.Alive() && walker.JoystickControl);
        if (_graphic.Enabled != run) _graphic.Enabled = run;
    }
}
