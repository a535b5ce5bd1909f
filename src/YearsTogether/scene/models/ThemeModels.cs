namespace YearsTogether;

/// <summary>The four claimable themes' couple models: for every relationship level a boy and a girl on the original
/// figure rig, in the theme's colours and with its accessories, and the theme's son and daughter.</summary>
internal static class ThemeModels
{
    private const Outfit.HairCut Long = Outfit.HairCut.Long, Bob = Outfit.HairCut.Bob, Bun = Outfit.HairCut.Bun, Ponytail = Outfit.HairCut.Ponytail,
        Curly = Outfit.HairCut.Curly, Short = Outfit.HairCut.Short, Quiff = Outfit.HairCut.Quiff;

    // gothic: black lace, plum and wine, silver; his long coat reads from behind
    private static readonly ThemeLook Gothic = new(
        Palette.SkinFair, Palette.HairPlum, Palette.SkinFair, Palette.HairRaven,
        HerTops: new[] { Palette.GothWine, Palette.GothPlum, Palette.GothBlack, Palette.GothViolet, Palette.GothWine, Palette.GothLace, Palette.GothPlum, Palette.GothViolet, Palette.GothWine, Palette.GothBlack },
        HerBottoms: new[] { Palette.GothBlack, Palette.GothSlate, Palette.GothLace },
        HisTops: new[] { Palette.GothBlack, Palette.GothSlate, Palette.GothBlack, Palette.GothWine, Palette.GothLace, Palette.GothBlack, Palette.GothPlum, Palette.GothSlate, Palette.GothBlack, Palette.GothViolet },
        HisBottoms: new[] { Palette.GothSlate, Palette.GothBlack },
        Trim: Palette.GothWine, Shoes: Palette.GothBlack, Accent: Palette.GothWine,
        HerHairCuts: new[] { Long, Bob, Long, Bob, Bun }, HisHairCut: Quiff,
        HerAccessories: ThemeAccessory.Choker, HisAccessories: ThemeAccessory.Pendant | ThemeAccessory.Cape, HisWedding: ThemeAccessory.None,
        AccessoryColor: Palette.GothBlack, ChildTop: Palette.GothPlum);

    // royal: crimson, royal blue and ivory, gold
    private static readonly ThemeLook Royal = new(
        Palette.SkinFair, Palette.HairBlonde, Palette.SkinWarm, Palette.HairBrown,
        HerTops: new[] { Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple, Palette.RoyalEmerald, Palette.RoyalPearl, Palette.RoyalIvory, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPearl, Palette.RoyalPurple },
        HerBottoms: new[] { Palette.RoyalIvory, Palette.RoyalBlue },
        HisTops: new[] { Palette.RoyalCrimson, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple, Palette.RoyalBlue, Palette.RoyalIvory, Palette.RoyalEmerald, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple },
        HisBottoms: new[] { Palette.RoyalIvory, Palette.Navy },
        Trim: Palette.RoyalIvory, Shoes: Palette.ShoeDark, Accent: Palette.Gold,
        HerHairCuts: new[] { Bun, Long, Bun, Long, Bun }, HisHairCut: Short,
        HerAccessories: ThemeAccessory.Tiara, HisAccessories: ThemeAccessory.Crown | ThemeAccessory.Sash, HisWedding: ThemeAccessory.Cape,
        AccessoryColor: Palette.RoyalCrimson, ChildTop: Palette.RoyalBlue);

    // hippie: sunny oranges, sage and teal, flowers and beads
    private static readonly ThemeLook Hippie = new(
        Palette.SkinTan, Palette.HairAuburn, Palette.SkinWarm, Palette.HairBlonde,
        HerTops: new[] { Palette.HippieOrange, Palette.HippieTeal, Palette.HippiePink, Palette.HippieMustard, Palette.HippieSage, Palette.HippieCream, Palette.HippieTeal, Palette.HippieOrange, Palette.HippiePink, Palette.HippieMustard },
        HerBottoms: new[] { Palette.Denim, Palette.Suede, Palette.HippieRust },
        HisTops: new[] { Palette.HippieMustard, Palette.HippieSage, Palette.Suede, Palette.HippieTeal, Palette.HippieRust, Palette.HippieCream, Palette.HippieOrange, Palette.HippieSage, Palette.HippieMustard, Palette.Suede },
        HisBottoms: new[] { Palette.Denim, Palette.DenimDark, Palette.Suede },
        Trim: Palette.HippieCream, Shoes: Palette.ShoeBrown, Accent: Palette.HippiePink,
        HerHairCuts: new[] { Long, Curly, Long, Ponytail, Long }, HisHairCut: Curly,
        HerAccessories: ThemeAccessory.FlowerCrown | ThemeAccessory.Beads, HisAccessories: ThemeAccessory.Headband | ThemeAccessory.Glasses, HisWedding: ThemeAccessory.Beads,
        AccessoryColor: Palette.HippieRust, ChildTop: Palette.HippieMustard);

    // asian: jade, red and indigo silk with gold knots and lacquered hair sticks
    private static readonly ThemeLook Asian = new(
        Palette.SkinWarm, Palette.HairDark, Palette.SkinWarm, Palette.HairDark,
        HerTops: new[] { Palette.AsianJade, Palette.AsianPeach, Palette.AsianRed, Palette.AsianIndigo, Palette.AsianPlum, Palette.AsianRed, Palette.AsianJade, Palette.AsianCream, Palette.AsianPlum, Palette.AsianJade },
        HerBottoms: new[] { Palette.AsianIndigo, Palette.AsianCream },
        HisTops: new[] { Palette.AsianIndigo, Palette.AsianJade, Palette.AsianIndigo, Palette.AsianCream, Palette.AsianRed, Palette.AsianRed, Palette.AsianJade, Palette.AsianIndigo, Palette.AsianPlum, Palette.AsianIndigo },
        HisBottoms: new[] { Palette.Charcoal, Palette.AsianIndigo },
        Trim: Palette.AsianCream, Shoes: Palette.ShoeDark, Accent: Palette.Gold,
        HerHairCuts: new[] { Bun, Bob, Bun, Long, Bun }, HisHairCut: Short,
        HerAccessories: ThemeAccessory.HairSticks | ThemeAccessory.Obi, HisAccessories: ThemeAccessory.KnotButtons, HisWedding: ThemeAccessory.Sash,
        AccessoryColor: Palette.Gold, ChildTop: Palette.AsianJade);

    private static ThemeLook Look(ThemeSlotBehaviour.ThemeKind theme) => theme switch
    {
        ThemeSlotBehaviour.ThemeKind.gothic => Gothic,
        ThemeSlotBehaviour.ThemeKind.royal => Royal,
        ThemeSlotBehaviour.ThemeKind.hippie => Hippie,
        ThemeSlotBehaviour.ThemeKind.asian => Asian,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, "the original look is the couple's own"),
    };

    /// <summary>The theme's girl at a level (1..10), with a FigureRig and an Animator.</summary>
    public static GameObject Girl(ThemeSlotBehaviour.ThemeKind theme, int level)
    {
        var look = Look(theme);
        var outfit = look.Her(level);
        return FigureBuilder.Build($"{theme}Girl{level}", outfit, Physique.Woman, 1f, look.HerAccessoriesAt(level), look.AccessoryColor);
    }

    /// <summary>The theme's boy at a level (1..10).</summary>
    public static GameObject Boy(ThemeSlotBehaviour.ThemeKind theme, int level)
    {
        var look = Look(theme);
        var outfit = look.His(level);
        return FigureBuilder.Build($"{theme}Boy{level}", outfit, Physique.Man, -1f, look.HisAccessoriesAt(level), look.AccessoryColor);
    }

    /// <summary>The theme's son.</summary>
    public static GameObject ChildBoy(ThemeSlotBehaviour.ThemeKind theme)
    {
        var look = Look(theme);
        return FigureBuilder.Build($"{theme}ChildBoy", look.Son, Physique.Child, 1f, ChildAccessory(theme, girl: false), look.AccessoryColor);
    }

    /// <summary>The theme's daughter.</summary>
    public static GameObject ChildGirl(ThemeSlotBehaviour.ThemeKind theme)
    {
        var look = Look(theme);
        return FigureBuilder.Build($"{theme}ChildGirl", look.Daughter, Physique.Child, -1f, ChildAccessory(theme, girl: true), look.AccessoryColor);
    }

    // the children wear a small echo of their parents' look
    private static ThemeAccessory ChildAccessory(ThemeSlotBehaviour.ThemeKind theme, bool girl) => theme switch
    {
        ThemeSlotBehaviour.ThemeKind.gothic => girl ? ThemeAccessory.Choker : ThemeAccessory.None,
        ThemeSlotBehaviour.ThemeKind.royal => girl ? ThemeAccessory.Tiara : ThemeAccessory.Crown,
        ThemeSlotBehaviour.ThemeKind.hippie => girl ? ThemeAccessory.FlowerCrown : ThemeAccessory.Headband,
        _ => girl ? ThemeAccessory.Obi : ThemeAccessory.KnotButtons,
    };
}
