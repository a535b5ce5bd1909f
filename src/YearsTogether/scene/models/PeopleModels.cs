namespace YearsTogether;

/// <summary>Passers-by on the path, dressed from a seed so a level looks the same every time it is played.</summary>
public static class PeopleModels
{
    private static readonly Color[] Skins = { Palette.SkinFair, Palette.SkinWarm, Palette.SkinTan, Palette.SkinDeep };
    private static readonly Color[] Hairs = { Palette.HairBrown, Palette.HairDark, Palette.HairBlonde, Palette.HairAuburn, Palette.HairGrey };
    private static readonly Color[] Tops =
    {
        Palette.Coral, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Plum, Palette.Teal, Palette.Mustard, Palette.TeeWhite,
        Palette.Rose, Palette.Lavender, Palette.Burgundy, Palette.Navy,
    };
    private static readonly Color[] Bottoms = { Palette.Denim, Palette.DenimDark, Palette.Khaki, Palette.Charcoal, Palette.Navy, Palette.TeeGrey };
    private static readonly Color[] Shoes = { Palette.ShoeWhite, Palette.ShoeDark, Palette.ShoeBrown };
    private static readonly Outfit.HairCut[] HerHair = { Outfit.HairCut.Long, Outfit.HairCut.Ponytail, Outfit.HairCut.Bob, Outfit.HairCut.Bun };
    private static readonly Outfit.HairCut[] HisHair = { Outfit.HairCut.Short, Outfit.HairCut.Quiff, Outfit.HairCut.Curly, Outfit.HairCut.Short };
    private static readonly Outfit.TopStyle[] HerTops = { Outfit.TopStyle.Tee, Outfit.TopStyle.LongSleeve, Outfit.TopStyle.Dress, Outfit.TopStyle.Jacket, Outfit.TopStyle.Tee };
    private static readonly Outfit.TopStyle[] HisTops = { Outfit.TopStyle.Tee, Outfit.TopStyle.LongSleeve, Outfit.TopStyle.Jacket, Outfit.TopStyle.Tee };
    private static readonly Outfit.BottomStyle[] HerBottoms = { Outfit.BottomStyle.Trousers, Outfit.BottomStyle.Skirt, Outfit.BottomStyle.Shorts };
    private static readonly Outfit.BottomStyle[] HisBottoms = { Outfit.BottomStyle.Trousers, Outfit.BottomStyle.Trousers, Outfit.BottomStyle.Shorts };

    /// <summary>A passer-by dressed from <paramref name="seed"/>, with a FigureRig, an Animator and a Ragdoll.</summary>
    public static GameObject Person(int seed, bool female)
    {
        // a private generator, so building people leaves the game's random sequence alone
        var rng = new System.Random(seed * 7919 + (female ? 1 : 0));
        var top = Pick(rng, Tops);
        var outfit = new Outfit(
            Pick(rng, Skins), Pick(rng, Hairs),
            female ? Pick(rng, HerHair) : Pick(rng, HisHair),
            female ? Pick(rng, HerTops) : Pick(rng, HisTops), top, Palette.TeeWhite,
            female ? Pick(rng, HerBottoms) : Pick(rng, HisBottoms), Pick(rng, Bottoms),
            Pick(rng, Shoes), Outfit.Extra.None, Palette.Navy);
        var person = FigureBuilder.Build(female ? "Woman" : "Man", outfit, female ? Physique.Woman : Physique.Man, rng.Next(2) == 0 ? -1f : 1f);
        person.GetComponent<FigureRig>().TimeOffset = (float)rng.NextDouble() * 10f;
        Ragdoll.Attach(person);
        return person;
    }

    private static T Pick<T>(System.Random rng, T[] from) => from[rng.Next(from.Length)];
}
