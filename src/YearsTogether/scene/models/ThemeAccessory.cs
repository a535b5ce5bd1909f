namespace YearsTogether;

/// <summary>The small things a theme adds to a figure over its clothes.</summary>
[Flags]
internal enum ThemeAccessory
{
    None = 0,
    /// <summary>A gold crown with five points.</summary>
    Crown = 1,
    /// <summary>A slim gold tiara with a jewel.</summary>
    Tiara = 2,
    /// <summary>A cape falling from the shoulders.</summary>
    Cape = 4,
    /// <summary>A sash across the chest from the right shoulder.</summary>
    Sash = 8,
    /// <summary>A velvet band round the neck.</summary>
    Choker = 16,
    /// <summary>A small silver pendant on the chest.</summary>
    Pendant = 32,
    /// <summary>A woven band across the forehead.</summary>
    Headband = 64,
    /// <summary>Round glasses.</summary>
    Glasses = 128,
    /// <summary>A ring of small flowers on the head.</summary>
    FlowerCrown = 256,
    /// <summary>Two lacquered sticks through the bun.</summary>
    HairSticks = 512,
    /// <summary>A wide sash round the waist.</summary>
    Obi = 1024,
    /// <summary>A row of knotted buttons down the front.</summary>
    KnotButtons = 2048,
    /// <summary>A beaded necklace.</summary>
    Beads = 4096,
}
