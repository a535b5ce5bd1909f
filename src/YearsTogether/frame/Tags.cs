namespace YearsTogether;

/// <summary>The scene's tags, written once; gate tags live in the gate table (<see cref="GateValues"/>).</summary>
public static class Tags
{
    public const string Couple = "couple";
    public const string Spline = "spline";
    public const string Npc = "NPC";
    public const string BrokenHeart = "brokenHearth";
    public const string Car = "car";
    public const string CarExitPoint = "carExitPoint";
    public const string FinishTrigger = "finishTrigger";
    public const string FinishPos = "finishPos";
    public const string LevelEndBlock = "levelEndBlock";
    public const string Target = "target";
    public const string SpendArea = "SpendArea";
    public const string DogTarget = "dogTarget";
    public const string DogStart = "dogStart";
    public const string FortunePartCollider = "FortunePartCollider";
    public const string VacuumTarget = "vacuumTarget";
    public const string AquaWall = "aquaWall";
    public const string ChildBoy = "childBoy";
    public const string ChildGirl = "childGirl";
}
