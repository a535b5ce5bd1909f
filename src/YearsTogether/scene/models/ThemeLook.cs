namespace YearsTogether;

/// <summary>How one theme dresses the couple: the skin and hair of each, the colour of every level's clothes, the
/// hair cuts it prefers and the accessories it adds. The cut of the clothes at each level stays the original's, so a
/// theme still tells a first date from a wedding.</summary>
internal sealed record ThemeLook(
    Color herSkin, Color herHair, Color hisSkin, Color hisHair,
    Color[] herTops, Color[] herBottoms, Color[] hisTops, Color[] hisBottoms,
    Color trim, Color shoes, Color accent,
    Outfit.Hair[] herHairCuts, Outfit.Hair hisHairCut,
    ThemeAccessory herAccessories, ThemeAccessory hisAccessories, ThemeAccessory hisWedding,
    Color accessoryColor, Color childTop)
{
    /// <summary>The girl's outfit at a level (1..10): the original's cut in this theme's colours.</summary>
    public Outfit Her(int level) => Dress(CoupleModels.GirlOutfit(level), level, herSkin, herHair, herTops, herBottoms, herHairCuts[(level - 1) % herHairCuts.Length]);

    /// <summary>The boy's outfit at a level (1..10).</summary>
    public Outfit His(int level) => Dress(CoupleModels.BoyOutfit(level), level, hisSkin, hisHair, hisTops, hisBottoms, hisHairCut);

    /// <summary>The son's outfit.</summary>
    public Outfit Son => CoupleModels.SonLook with { skin = herSkin, hair = herHair, topColor = childTop, trimColor = childTop, accent = accent };

    /// <summary>The daughter's outfit.</summary>
    public Outfit Daughter => CoupleModels.DaughterLook with { skin = herSkin, hair = herHair, topColor = childTop, trimColor = childTop, bottomColor = childTop, accent = accent };

    // the wedding keeps its veil or bow tie; caps and hair flowers give way to the theme's own accessories
    private Outfit Dress(Outfit cut, int level, Color skin, Color hair, Color[] tops, Color[] bottoms, Outfit.Hair hairCut) => cut with
    {
        skin = skin,
        hair = hair,
        hairStyle = (cut.extras & Outfit.Extra.Veil) != 0 ? cut.hairStyle : hairCut,
        topColor = tops[level - 1],
        trimColor = cut.top == Outfit.Top.Jacket ? trim : tops[level - 1],
        bottomColor = cut.dressed ? tops[level - 1] : bottoms[(level - 1) % bottoms.Length],
        shoes = shoes,
        accent = accent,
        extras = cut.extras & ~(Outfit.Extra.Flower | Outfit.Extra.Cap),
    };

    /// <summary>The accessories the girl wears at a level; the bridal veil brings its own tiara.</summary>
    public ThemeAccessory HerAccessories(int level) => level == 6 ? herAccessories & ~ThemeAccessory.Tiara : herAccessories;

    /// <summary>The accessories the boy wears at a level.</summary>
    public ThemeAccessory HisAccessories(int level) => level == 6 ? hisAccessories | hisWedding : hisAccessories;
}
