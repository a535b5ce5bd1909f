namespace YearsTogether;

/// <summary>What this run of the program has played, whoever played it (a person or the bot): the exit summary's
/// tally. It lives across level loads and starts again with each boot.</summary>
public static class PlaySession
{
    /// <summary>Levels completed since the game started.</summary>
    public static int LevelsPlayed { get; private set; }

    /// <summary>What the ATM paid on the last completed level (0 if the couple never reached it).</summary>
    public static int LastLevelMoney { get; private set; }

    /// <summary>True once a button (next level, retry) has loaded the level scene again since the game started.</summary>
    public static bool LevelReloaded { get; private set; }

    /// <summary>A button loads the level scene again.</summary>
    public static void MarkLevelReloaded() => LevelReloaded = true;

    /// <summary>Counts a completed level and its payout.</summary>
    public static void LevelCompleted()
    {
        LevelsPlayed++;
        var atm = ATMBehaviour.Instance;
        LastLevelMoney = atm.Alive() && atm.IsMoneyTaken ? atm.CurrentMoneyAmount : 0;
    }

    /// <summary>Starts a fresh tally.</summary>
    public static void Reset()
    {
        LevelsPlayed = 0;
        LastLevelMoney = 0;
        LevelReloaded = false;
    }
}
