namespace YearsTogether;

/// <summary>The scene's event for finishing the first house: once the house in use is chosen and while the first
/// house is unfinished, checks it every frame, so the last piece paid marks it finished (reported once) and the next
/// level brings the second house.</summary>
public class ComingSoonSign : Behaviour
{
    public NewHouseUnlock unlock;

    // armed once the house in use is chosen: a house finished before the choice would swap in at the level's start
    private bool _armed;

    protected override void Start() => Invoke(nameof(Arm), houseController.ChoiceDelay);

    private void Arm() => _armed = true;

    protected override void Update()
    {
        var save = SaveManager.instance;
        if (!_armed || save.isFirstHouseFinished) return;
        save.checkEverythingUnlock();
        unlock.unlockComingSoonArea();
    }
}
