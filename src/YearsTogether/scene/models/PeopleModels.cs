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
    private static readonly Outfit.Hair[] HerHair = { Outfit.Hair.Long, Outfit.Hair.Ponytail, Outfit.Hair.Bob, Outfit.Hair.Bun };
    private static readonly Outfit.Hair[] HisHair = { Outfit.Hair.Short, Outfit.Hair.Quiff, Outfit.Hair.Curly, Outfit.Hair.Short };
    private static readonly Outfit.Top[] HerTops = { Outfit.Top.Tee, Outfit.Top.LongSleeve, Outfit.Top.Dress, Outfit.Top.Jacket, Outfit.Top.Tee };
    private static readonly Outfit.Top[] HisTops = { Outfit.Top.Tee, Outfit.Top.LongSleeve, Outfit.Top.Jacket, Outfit.Top.Tee };
    private static readonly Outfit.Bottom[] HerBottoms = { Outfit.Bottom.Trousers, Outfit.Bottom.Skirt, Outfit.Bottom.Shorts };
    private static readonly Outfit.Bottom[] HisBottoms = { Outfit.Bottom.Trousers, Outfit.Bottom.Trousers, Outfit.Bottom.Shorts };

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
        person.GetComponent<FigureRig>().timeOffset = (float)rng.NextDouble() * 10f;
        Ragdoll.Attach(person);
        return person;
    }

    private static T Pick<T>(System.Random rng, T[] from) => from[rng.Next(from.Length)];
}
