namespace YearsTogether;

/// <summary>How a figure looks: skin, hair and clothes, each a palette colour, and the extras it wears. The trim is
/// the shirt under a jacket; the accent colours ties, bow ties, caps and hair flowers.</summary>
internal sealed record Outfit(
    Color Skin,
    Color Hair,
    Outfit.HairCut HairStyle,
    Outfit.TopStyle Top,
    Color TopColor,
    Color TrimColor,
    Outfit.BottomStyle Bottom,
    Color BottomColor,
    Color Shoes,
    Outfit.Extra Extras,
    Color Accent)
{
    /// <summary>Hair cuts.</summary>
    public enum HairCut { Short, Quiff, Curly, Long, Ponytail, Bun, Bob, Pigtails }

    /// <summary>What covers the upper body. A dress or gown also makes the skirt, in the top's colour.</summary>
    public enum TopStyle { Tee, LongSleeve, Jacket, Dress, Gown }

    /// <summary>What covers the legs (ignored under a dress or gown).</summary>
    public enum BottomStyle { Trousers, Shorts, Skirt }

    /// <summary>Small things worn or carried.</summary>
    [Flags]
    public enum Extra
    {
        None = 0,
        /// <summary>A gold ring on the left hand.</summary>
        Ring = 1,
        /// <summary>A bridal veil from the crown down the back.</summary>
        Veil = 2,
        /// <summary>A bow tie at the collar.</summary>
        BowTie = 4,
        /// <summary>A long tie.</summary>
        Tie = 8,
        /// <summary>A baby boy in a blue blanket, carried in the arms.</summary>
        BabyBoy = 16,
        /// <summary>A baby girl in a pink blanket, carried in the arms.</summary>
        BabyGirl = 32,
        /// <summary>A cap with a brim.</summary>
        Cap = 64,
        /// <summary>A flower in the hair.</summary>
        Flower = 128,
    }

    /// <summary>True when the figure wears a dress or gown over bare legs.</summary>
    public bool Dressed => Top is TopStyle.Dress or TopStyle.Gown;

    /// <summary>True when the legs are in a skirt of some kind, a dress's included.</summary>
    public bool Skirted => Dressed || Bottom == BottomStyle.Skirt;
}
