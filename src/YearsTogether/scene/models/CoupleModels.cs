namespace YearsTogether;

/// <summary>The couple's models for each relationship level, their children, the strollers and the car. The girl
/// walks on the left and the boy on the right (see <see cref="GirlPosition"/>, <see cref="BoyPosition"/>); the
/// car's seats are at the same places.</summary>
public static class CoupleModels
{
    /// <summary>Where the girl stands in the couple's object (and sits in the car).</summary>
    public static readonly Vector3 GirlPosition = new(-0.42f, 0f, 0f);

    /// <summary>Where the boy stands in the couple's object (and sits in the car).</summary>
    public static readonly Vector3 BoyPosition = new(0.42f, 0f, 0f);

    private static readonly Color Her = Palette.SkinFair, HerHair = Palette.HairBrown;
    private static readonly Color His = Palette.SkinWarm, HisHair = Palette.HairDark;
    private const Outfit.Extra Ring = Outfit.Extra.Ring, None = Outfit.Extra.None;

    // entry n is level n; entry 0 is never shown
    private static readonly Outfit[] GirlOutfits =
    {
        null,
        // 1 Regular: jeans and a t-shirt
        new(Her, HerHair, Outfit.HairCut.Long, Outfit.TopStyle.Tee, Palette.TeeWhite, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.Denim, Palette.ShoeWhite, None, Palette.Rose),
        // 2 Flirting: bright top, yellow skirt
        new(Her, HerHair, Outfit.HairCut.Ponytail, Outfit.TopStyle.Tee, Palette.Coral, Palette.Coral, Outfit.BottomStyle.Skirt, Palette.Sun, Palette.ShoeWhite, None, Palette.Rose),
        // 3 Date: a red dress and a flower
        new(Her, HerHair, Outfit.HairCut.Long, Outfit.TopStyle.Dress, Palette.DressRed, Palette.DressRed, Outfit.BottomStyle.Skirt, Palette.DressRed, Palette.DressRed, Outfit.Extra.Flower, Palette.Cream),
        // 4 Serious: a blazer over a white top
        new(Her, HerHair, Outfit.HairCut.Bob, Outfit.TopStyle.Jacket, Palette.Navy, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.Charcoal, Palette.ShoeDark, None, Palette.Rose),
        // 5 Engaged: hair up, the ring
        new(Her, HerHair, Outfit.HairCut.Bun, Outfit.TopStyle.Dress, Palette.Lavender, Palette.Lavender, Outfit.BottomStyle.Skirt, Palette.Lavender, Palette.ShoeWhite, Ring, Palette.Rose),
        // 6 Married: the wedding dress and veil
        new(Her, HerHair, Outfit.HairCut.Bun, Outfit.TopStyle.Gown, Palette.Bridal, Palette.Bridal, Outfit.BottomStyle.Skirt, Palette.Bridal, Palette.Bridal, Ring | Outfit.Extra.Veil, Palette.Rose),
        // 7 Baby Boy: a cardigan, the baby in blue
        new(Her, HerHair, Outfit.HairCut.Ponytail, Outfit.TopStyle.LongSleeve, Palette.Mint, Palette.Mint, Outfit.BottomStyle.Trousers, Palette.Denim, Palette.ShoeWhite, Ring | Outfit.Extra.BabyBoy, Palette.Rose),
        // 8 Family: easy mum clothes
        new(Her, HerHair, Outfit.HairCut.Long, Outfit.TopStyle.Tee, Palette.Rose, Palette.Rose, Outfit.BottomStyle.Trousers, Palette.DenimDark, Palette.ShoeWhite, Ring, Palette.Rose),
        // 9 Baby Girl: the baby in pink
        new(Her, HerHair, Outfit.HairCut.Ponytail, Outfit.TopStyle.LongSleeve, Palette.Lavender, Palette.Lavender, Outfit.BottomStyle.Trousers, Palette.Denim, Palette.ShoeWhite, Ring | Outfit.Extra.BabyGirl, Palette.Rose),
        // 10 Big Family: a summer dress
        new(Her, HerHair, Outfit.HairCut.Long, Outfit.TopStyle.Dress, Palette.Teal, Palette.Teal, Outfit.BottomStyle.Skirt, Palette.Teal, Palette.ShoeBrown, Ring | Outfit.Extra.Flower, Palette.Sun),
    };

    private static readonly Outfit[] BoyOutfits =
    {
        null,
        // 1 Regular: jeans and a grey t-shirt
        new(His, HisHair, Outfit.HairCut.Short, Outfit.TopStyle.Tee, Palette.TeeGrey, Palette.TeeGrey, Outfit.BottomStyle.Trousers, Palette.Denim, Palette.ShoeWhite, None, Palette.Navy),
        // 2 Flirting: a bright t-shirt and shorts
        new(His, HisHair, Outfit.HairCut.Quiff, Outfit.TopStyle.Tee, Palette.Sky, Palette.Sky, Outfit.BottomStyle.Shorts, Palette.Khaki, Palette.ShoeWhite, None, Palette.Navy),
        // 3 Date: shirt and jacket
        new(His, HisHair, Outfit.HairCut.Quiff, Outfit.TopStyle.Jacket, Palette.Navy, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.DenimDark, Palette.ShoeBrown, None, Palette.Navy),
        // 4 Serious: shirt and tie
        new(His, HisHair, Outfit.HairCut.Short, Outfit.TopStyle.LongSleeve, Palette.Sky, Palette.Sky, Outfit.BottomStyle.Trousers, Palette.Charcoal, Palette.ShoeDark, Outfit.Extra.Tie, Palette.Navy),
        // 5 Engaged: a smart jacket, the ring
        new(His, HisHair, Outfit.HairCut.Quiff, Outfit.TopStyle.Jacket, Palette.Burgundy, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.Charcoal, Palette.ShoeDark, Ring, Palette.Navy),
        // 6 Married: the suit and bow tie
        new(His, HisHair, Outfit.HairCut.Short, Outfit.TopStyle.Jacket, Palette.SuitBlack, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.SuitBlack, Palette.ShoeDark, Ring | Outfit.Extra.BowTie, Palette.SuitBlack),
        // 7 Baby Boy: a warm jumper
        new(His, HisHair, Outfit.HairCut.Short, Outfit.TopStyle.LongSleeve, Palette.Mustard, Palette.Mustard, Outfit.BottomStyle.Trousers, Palette.Khaki, Palette.ShoeBrown, Ring, Palette.Navy),
        // 8 Family: dad's polo
        new(His, HisHair, Outfit.HairCut.Short, Outfit.TopStyle.Tee, Palette.Navy, Palette.Navy, Outfit.BottomStyle.Trousers, Palette.Khaki, Palette.ShoeWhite, Ring, Palette.Navy),
        // 9 Baby Girl
        new(His, HisHair, Outfit.HairCut.Quiff, Outfit.TopStyle.LongSleeve, Palette.Teal, Palette.Teal, Outfit.BottomStyle.Trousers, Palette.DenimDark, Palette.ShoeWhite, Ring, Palette.Navy),
        // 10 Big Family: a light jacket
        new(His, HisHair, Outfit.HairCut.Quiff, Outfit.TopStyle.Jacket, Palette.Khaki, Palette.TeeWhite, Outfit.BottomStyle.Trousers, Palette.Navy, Palette.ShoeBrown, Ring, Palette.Navy),
    };

    private static readonly Outfit SonOutfit = new(Her, HerHair, Outfit.HairCut.Short, Outfit.TopStyle.Tee, Palette.Sun, Palette.Sun,
        Outfit.BottomStyle.Shorts, Palette.Denim, Palette.ShoeWhite, Outfit.Extra.Cap, Palette.Rose);

    private static readonly Outfit DaughterOutfit = new(Her, HerHair, Outfit.HairCut.Pigtails, Outfit.TopStyle.Dress, Palette.Rose, Palette.Rose,
        Outfit.BottomStyle.Skirt, Palette.Rose, Palette.Rose, Outfit.Extra.Flower, Palette.Sun);

    /// <summary>What the girl wears at a level (1..10), the base every theme dresses in its own colours.</summary>
    internal static Outfit GirlOutfit(int level) => GirlOutfits[Level(level)];

    /// <summary>What the boy wears at a level (1..10).</summary>
    internal static Outfit BoyOutfit(int level) => BoyOutfits[Level(level)];

    /// <summary>What the son wears.</summary>
    internal static Outfit SonLook => SonOutfit;

    /// <summary>What the daughter wears.</summary>
    internal static Outfit DaughterLook => DaughterOutfit;

    /// <summary>The girl's model for a level (1..10; beyond that the level 10 model), with a FigureRig and an Animator.</summary>
    public static GameObject Girl(int level) =>
        FigureBuilder.Build("Girl" + Level(level), GirlOutfits[Level(level)], Physique.Woman, 1f);

    /// <summary>The boy's model for a level (1..10; beyond that the level 10 model), with a FigureRig and an Animator.</summary>
    public static GameObject Boy(int level) =>
        FigureBuilder.Build("Boy" + Level(level), BoyOutfits[Level(level)], Physique.Man, -1f);

    /// <summary>The couple's son: a small figure with a FigureRig and an Animator.</summary>
    public static GameObject ChildBoy() => FigureBuilder.Build("ChildBoy", SonOutfit, Physique.Child, 1f);

    /// <summary>The couple's daughter: a small figure with a FigureRig and an Animator.</summary>
    public static GameObject ChildGirl() => FigureBuilder.Build("ChildGirl", DaughterOutfit, Physique.Child, -1f);

    /// <summary>A stroller facing +z with its handle at the back: pink for the girl (true), blue for the boy (false).</summary>
    public static GameObject Stroller(bool girls) => VehicleModels.Stroller(girls);

    /// <summary>The couple's open car, facing +z, wheels on y = 0, seats at <see cref="GirlPosition"/> and
    /// <see cref="BoyPosition"/> for figures in the "drive" pose lowered by 0.4.</summary>
    public static GameObject Car() => VehicleModels.Car();

    private static int Level(int level) => Math.Clamp(level, 1, GirlOutfits.Length - 1);
}
