namespace YearsTogether;

/// <summary>What the couple ran into, as the hit feedback tells it apart.</summary>
public enum HitKind { GoodGate, RedGate, PersonBeaten, PersonStronger, BrokenHeart, Capsule }
