namespace YearsTogether;

/// <summary>The four claimable themes' couple models: for every relationship level a boy and a girl on the original
/// figure rig, in the theme's colours and with its accessories, and the theme's son and daughter.</summary>
internal static class ThemeModels
{
    private const Outfit.Hair Long = Outfit.Hair.Long, Bob = Outfit.Hair.Bob, Bun = Outfit.Hair.Bun, Ponytail = Outfit.Hair.Ponytail,
        Curly = Outfit.Hair.Curly, Short = Outfit.Hair.Short, Quiff = Outfit.Hair.Quiff;

    // gothic: black lace, plum and wine, silver; his long coat reads from behind
    private static readonly ThemeLook Gothic = new(
        Palette.SkinFair, Palette.HairPlum, Palette.SkinFair, Palette.HairRaven,
        herTops: new[] { Palette.GothWine, Palette.GothPlum, Palette.GothBlack, Palette.GothViolet, Palette.GothWine, Palette.GothLace, Palette.GothPlum, Palette.GothViolet, Palette.GothWine, Palette.GothBlack },
        herBottoms: new[] { Palette.GothBlack, Palette.GothSlate, Palette.GothLace },
        hisTops: new[] { Palette.GothBlack, Palette.GothSlate, Palette.GothBlack, Palette.GothWine, Palette.GothLace, Palette.GothBlack, Palette.GothPlum, Palette.GothSlate, Palette.GothBlack, Palette.GothViolet },
        hisBottoms: new[] { Palette.GothSlate, Palette.GothBlack },
        trim: Palette.GothWine, shoes: Palette.GothBlack, accent: Palette.GothWine,
        herHairCuts: new[] { Long, Bob, Long, Bob, Bun }, hisHairCut: Quiff,
        herAccessories: ThemeAccessory.Choker, hisAccessories: ThemeAccessory.Pendant | ThemeAccessory.Cape, hisWedding: ThemeAccessory.None,
        accessoryColor: Palette.GothBlack, childTop: Palette.GothPlum);

    // royal: crimson, royal blue and ivory, gold
    private static readonly ThemeLook Royal = new(
        Palette.SkinFair, Palette.HairBlonde, Palette.SkinWarm, Palette.HairBrown,
        herTops: new[] { Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple, Palette.RoyalEmerald, Palette.RoyalPearl, Palette.RoyalIvory, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPearl, Palette.RoyalPurple },
        herBottoms: new[] { Palette.RoyalIvory, Palette.RoyalBlue },
        hisTops: new[] { Palette.RoyalCrimson, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple, Palette.RoyalBlue, Palette.RoyalIvory, Palette.RoyalEmerald, Palette.RoyalBlue, Palette.RoyalCrimson, Palette.RoyalPurple },
        hisBottoms: new[] { Palette.RoyalIvory, Palette.Navy },
        trim: Palette.RoyalIvory, shoes: Palette.ShoeDark, accent: Palette.Gold,
        herHairCuts: new[] { Bun, Long, Bun, Long, Bun }, hisHairCut: Short,
        herAccessories: ThemeAccessory.Tiara, hisAccessories: ThemeAccessory.Crown | ThemeAccessory.Sash, hisWedding: ThemeAccessory.Cape,
        accessoryColor: Palette.RoyalCrimson, childTop: Palette.RoyalBlue);

    // hippie: sunny oranges, sage and teal, flowers and beads
    private static readonly ThemeLook Hippie = new(
        Palette.SkinTan, Palette.HairAuburn, Palette.SkinWarm, Palette.HairBlonde,
        herTops: new[] { Palette.HippieOrange, Palette.HippieTeal, Palette.HippiePink, Palette.HippieMustard, Palette.HippieSage, Palette.HippieCream, Palette.HippieTeal, Palette.HippieOrange, Palette.HippiePink, Palette.HippieMustard },
        herBottoms: new[] { Palette.Denim, Palette.Suede, Palette.HippieRust },
        hisTops: new[] { Palette.HippieMustard, Palette.HippieSage, Palette.Suede, Palette.HippieTeal, Palette.HippieRust, Palette.HippieCream, Palette.HippieOrange, Palette.HippieSage, Palette.HippieMustard, Palette.Suede },
        hisBottoms: new[] { Palette.Denim, Palette.DenimDark, Palette.Suede },
        trim: Palette.HippieCream, shoes: Palette.ShoeBrown, accent: Palette.HippiePink,
        herHairCuts: new[] { Long, Curly, Long, Ponytail, Long }, hisHairCut: Curly,
        herAccessories: ThemeAccessory.FlowerCrown | ThemeAccessory.Beads, hisAccessories: ThemeAccessory.Headband | ThemeAccessory.Glasses, hisWedding: ThemeAccessory.Beads,
        accessoryColor: Palette.HippieRust, childTop: Palette.HippieMustard);

    // asian: jade, red and indigo silk with gold knots and lacquered hair sticks
    private static readonly ThemeLook Asian = new(
        Palette.SkinWarm, Palette.HairDark, Palette.SkinWarm, Palette.HairDark,
        herTops: new[] { Palette.AsianJade, Palette.AsianPeach, Palette.AsianRed, Palette.AsianIndigo, Palette.AsianPlum, Palette.AsianRed, Palette.AsianJade, Palette.AsianCream, Palette.AsianPlum, Palette.AsianJade },
        herBottoms: new[] { Palette.AsianIndigo, Palette.AsianCream },
        hisTops: new[] { Palette.AsianIndigo, Palette.AsianJade, Palette.AsianIndigo, Palette.AsianCream, Palette.AsianRed, Palette.AsianRed, Palette.AsianJade, Palette.AsianIndigo, Palette.AsianPlum, Palette.AsianIndigo },
        hisBottoms: new[] { Palette.Charcoal, Palette.AsianIndigo },
        trim: Palette.AsianCream, shoes: Palette.ShoeDark, accent: Palette.Gold,
        herHairCuts: new[] { Bun, Bob, Bun, Long, Bun }, hisHairCut: Short,
        herAccessories: ThemeAccessory.HairSticks | ThemeAccessory.Obi, hisAccessories: ThemeAccessory.KnotButtons, hisWedding: ThemeAccessory.Sash,
        accessoryColor: Palette.Gold, childTop: Palette.AsianJade);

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
        var figure = FigureBuilder.Build($"{theme}Girl{level}", outfit, Physique.Woman, 1f);
        ThemeAccessories.Add(figure, outfit, look.HerAccessories(level), Physique.Woman.headSize, look.accessoryColor);
        return figure;
    }

    /// <summary>The theme's boy at a level (1..10).</summary>
    public static GameObject Boy(ThemeSlotBehaviour.ThemeKind theme, int level)
    {
        var look = Look(theme);
        var outfit = look.His(level);
        var figure = FigureBuilder.Build($"{theme}Boy{level}", outfit, Physique.Man, -1f);
        ThemeAccessories.Add(figure, outfit, look.HisAccessories(level), Physique.Man.headSize, look.accessoryColor);
        return figure;
    }

    /// <summary>The theme's son.</summary>
    public static GameObject ChildBoy(ThemeSlotBehaviour.ThemeKind theme)
    {
        var look = Look(theme);
        var figure = FigureBuilder.Build($"{theme}ChildBoy", look.Son, Physique.Child, 1f);
        ThemeAccessories.Add(figure, look.Son, ChildAccessory(theme, girl: false), Physique.Child.headSize, look.accessoryColor);
        return figure;
    }

    /// <summary>The theme's daughter.</summary>
    public static GameObject ChildGirl(ThemeSlotBehaviour.ThemeKind theme)
    {
        var look = Look(theme);
        var figure = FigureBuilder.Build($"{theme}ChildGirl", look.Daughter, Physique.Child, -1f);
        ThemeAccessories.Add(figure, look.Daughter, ChildAccessory(theme, girl: true), Physique.Child.headSize, look.accessoryColor);
        return figure;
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
