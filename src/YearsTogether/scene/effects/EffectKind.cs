namespace YearsTogether;

/// <summary>The particle effects the game plays: level changes, broken hearts, the couple's emoji reactions,
/// confetti, the fever trail, money and the sparkle of a bought piece.</summary>
public enum EffectKind { Up, Down, BrokenHeart, EmojiTearyEyes, EmojiAngry, EmojiHeart, EmojiKiss, EmojiDrool, Confetti, StarTrail, Money, Sparkle }
