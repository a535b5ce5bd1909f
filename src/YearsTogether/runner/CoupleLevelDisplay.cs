namespace YearsTogether;

/// <summary>What each relationship level shows: title, label, title colour, the girl's and the boy's level
/// animation states (the bool set true, then the one set false) and what happens to the children.</summary>
public static class CoupleLevelDisplay
{
    /// <summary>What a level does with the two child models.</summary>
    public enum Children { Unchanged, BoyHidden, BoyShown, BoyShownGirlHidden, BothShown }

    /// <summary>One level's display.</summary>
    public readonly record struct Row(string Title, string Label, Color TitleColor,
        string GirlOn, string GirlOff, string BoyOn, string BoyOff, Children Children);

    /// <summary>Rows for levels 1 to 10, in order.</summary>
    public static readonly Row[] Rows =
    {
        new("Regular", "LVL 1", new Color(1f, 0.73f, 0.84f), "levelZero", "levelOne", "levelZero", "levelOne", Children.Unchanged),
        new("Flirting", "LVL 2", new Color(1f, 0.87f, 0.64f), "levelOne", "levelZero", "levelOne", "levelZero", Children.Unchanged),
        new("Date", "LVL 3", new Color(1f, 0.65f, 0.5f), "levelTwo", "levelOne", "levelTwo", "levelOne", Children.Unchanged),
        new("Serious", "LVL 4", new Color(1f, 0.5f, 0.57f), "levelThree", "levelTwo", "levelThree", "levelTwo", Children.Unchanged),
        new("Engaged", "LVL 5", new Color(1f, 0.5f, 0.79f), "levelThree", "levelTwo", "levelThree", "levelTwo", Children.Unchanged),
        new("Married", "LVL 6", new Color(1f, 0.5f, 0.87f), "levelThree", "levelTwo", "levelThree", "levelTwo", Children.Unchanged),
        // carrying the baby: the girl holds "levelFour" and takes no reaction triggers
        new("Baby Boy", "LVL 7", new Color(1f, 0.5f, 0.57f), "levelFour", "levelThree", "levelOne", "levelThree", Children.BoyHidden),
        new("Family", "LVL 8", new Color(1f, 0.5f, 0.79f), "levelThree", "levelTwo", "levelThree", "levelTwo", Children.BoyShown),
        new("Baby Girl", "LVL 9", new Color(1f, 0.87f, 0.64f), "levelFour", "levelThree", "levelOne", "levelThree", Children.BoyShownGirlHidden),
        new("Big Family", "LVL 10", new Color(1f, 0.5f, 0.87f), "levelThree", "levelTwo", "levelThree", "levelTwo", Children.BothShown),
    };

    /// <summary>A good gate's reaction: the trigger both play and whether the kiss effects (else the heart) show.</summary>
    public readonly record struct Reaction(string Trigger, bool Kiss);

    /// <summary>Reactions for the random picks 1 to 4, in order.</summary>
    public static readonly Reaction[] Reactions =
    {
        new("TalkTwo", false),
        new("TalkOne", false),
        new("TellingASecret", true),
        new("BlowAKiss", true),
    };
}
