namespace YearsTogether;

/// <summary>The scene's event for finishing the first house: while the first house is unfinished, checks it every
/// frame, so the last piece paid marks it finished (reported once) and the next level brings the second house.</summary>
public class ComingSoonSign : Behaviour
{
    public NewHouseUnlock unlock;

    protected override void Update()
    {
        var save = SaveManager.instance;
        if (save.isFirstHouseFinished) return;
        save.checkEverythingUnlock();
        unlock.unlockComingSoonArea();
    }
}
