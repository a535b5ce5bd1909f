namespace YearsTogether;

/// <summary>The animator bool parameters every figure rig reads.</summary>
public static class AnimParams
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Drive = "drive";
    public const string Walk = "walk";

    /// <summary>The couple's trigger when a stronger person knocks them back.</summary>
    public const string Knock = "knock";

    /// <summary>The pets' one trigger: a hop of joy.</summary>
    public const string Jump = "jump";
}
