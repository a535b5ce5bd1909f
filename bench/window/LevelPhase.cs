namespace Bench;

/// <summary>Which part of a level the game is in, read from its state each frame: the run, the finish (end blocks,
/// walking to the ATM), the ATM's payout, the house (after the payout), the win screen.</summary>
internal sealed class LevelPhase
{
    public enum Kind { none, run, finish, atm, house, win }

    public static readonly Kind[] Sampled = { Kind.run, Kind.finish, Kind.atm, Kind.house, Kind.win };

    private GameObject _winScreen;
    private float _paidAt = -1f;

    /// <summary>The phase the level is in now.</summary>
    public Kind Now()
    {
        if (!GameSession.LevelReady) return Kind.none;
        _winScreen ??= GameManager.Instance.WinPanel;
        if (_winScreen.Alive() && _winScreen.ActiveInHierarchy) return Kind.win;
        var couple = CoupleBehaviour.Instance;
        if (!couple.Alive()) return Kind.none;
        if (!couple.FinalRun) return GameManager.Instance.IsPlaying ? Kind.run : Kind.none;
        var atm = ATMBehaviour.Instance;
        if (!atm.Alive() || !atm.IsMoneyTaken) return Kind.finish;
        if (_paidAt < 0f) _paidAt = Time.Now;
        return Time.Now < _paidAt + ATMBehaviour.PayoutSeconds(atm.CurrentMoneyAmount) ? Kind.atm : Kind.house;
    }
}
