namespace YearsTogether;

/// <summary>How one theme dresses the couple: the skin and hair of each, the colour of every level's clothes, the
/// hair cuts it prefers and the accessories it adds. The cut of the clothes at each level stays the original's, so a
/// theme still tells a first date from a wedding.</summary>
internal sealed record ThemeLook(
    Color HerSkin, Color HerHair, Color HisSkin, Color HisHair,
    Color[] HerTops, Color[] HerBottoms, Color[] HisTops, Color[] HisBottoms,
    Color Trim, Color Shoes, Color Accent,
    Outfit.HairCut[] HerHairCuts, Outfit.HairCut HisHairCut,
    ThemeAccessory HerAccessories, ThemeAccessory HisAccessories, ThemeAccessory HisWedding,
    Color AccessoryColor, Color ChildTop)
{
    /// <summary>The girl's outfit at a level (1..10): the original's cut in this theme's colours.</summary>
    public Outfit Her(int level) => Dress(CoupleModels.GirlOutfit(level), level, HerSkin, HerHair, HerTops, HerBottoms, HerHairCuts[(level - 1) % HerHairCuts.Length]);

    /// <summary>The boy's outfit at a level (1..10).</summary>
    public Outfit His(int level) => Dress(CoupleModels.BoyOutfit(level), level, HisSkin, HisHair, HisTops, HisBottoms, HisHairCut);

    /// <summary>The son's outfit.</summary>
    public Outfit Son => CoupleModels.SonLook with { Skin = HerSkin, Hair = HerHair, TopColor = ChildTop, TrimColor = ChildTop, Accent = Accent };

    /// <summary>The daughter's outfit.</summary>
    public Outfit Daughter => CoupleModels.DaughterLook with { Skin = HerSkin, Hair = HerHair, TopColor = ChildTop, TrimColor = ChildTop, BottomColor = ChildTop, Accent = Accent };

    // the wedding keeps its veil or bow tie; caps and hair flowers give way to the theme's own accessories
    private Outfit Dress(Outfit cut, int level, Color skin, Color hair, Color[] tops, Color[] bottoms, Outfit.HairCut hairCut) => cut with
    {
        Skin = skin,
        Hair = hair,
        HairStyle = (cut.Extras & Outfit.Extra.Veil) != 0 ? cut.HairStyle : hairCut,
        TopColor = tops[level - 1],
        TrimColor = cut.Top == Outfit.TopStyle.Jacket ? Trim : tops[level - 1],
        BottomColor = cut.Dressed ? tops[level - 1] : bottoms[(level - 1) % bottoms.Length],
        Shoes = Shoes,
        Accent = Accent,
        Extras = cut.Extras & ~(Outfit.Extra.Flower | Outfit.Extra.Cap),
    };

    /// <summary>The accessories the girl wears at a level; the bridal veil brings its own tiara.</summary>
    public ThemeAccessory HerAccessoriesAt(int level) => level == 6 ? HerAccessories & ~ThemeAccessory.Tiara : HerAccessories;

    /// <summary>The accessories the boy wears at a level.</summary>
    public ThemeAccessory HisAccessoriesAt(int level) => level == 6 ? HisAccessories | HisWedding : HisAccessories;
}
