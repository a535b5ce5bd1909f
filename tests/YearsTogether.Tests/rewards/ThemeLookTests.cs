namespace YearsTogether.Tests.rewards;

using T = ThemeSlotBehaviour.ThemeKind;

/// <summary>What the couple shows after a theme change: one figure per person, the children and the strollers of the
/// worn theme; and what the shop shows of owned themes.</summary>
public class ThemeLookTests : RewardsTest
{
    private const string AllOwned = "isGothicClaim,isRoyalClaim,isHippieClaim,isAsianClaim";

    private static readonly T[] AllThemes = Enum.GetValues<T>();

    /// <summary>Every model of one person (boy, girl, son or daughter) that shows, across all themes.</summary>
    private static List<GameObject> Showing(Func<T, IEnumerable<GameObject>> models)
    {
        var shown = new List<GameObject>();
        foreach (var theme in AllThemes)
            foreach (var m in models(theme))
                if (m != null && m.ActiveInHierarchy) shown.Add(m);
        return shown;
    }

    // every theme is left once, on a level with both children and on one without
    [Theory]
    [InlineData("Gothic", T.gothic, T.royal, 10)]
    [InlineData("Royal", T.royal, T.hippie, 10)]
    [InlineData("Hippie", T.hippie, T.asian, 10)]
    [InlineData("Asian", T.asian, T.original, 10)]
    [InlineData("", T.original, T.gothic, 10)]
    [InlineData("Gothic", T.gothic, T.original, 4)]
    [InlineData("Asian", T.asian, T.hippie, 2)]
    [InlineData("", T.original, T.royal, 6)]
    public void Changing_the_theme_in_the_shop_leaves_one_figure_per_person_all_of_the_new_theme(string applied, T from, T to, int level)
    {
        BootWith(13, AllOwned + "," + applied);
        Assert.Same(Themes.Boys(from), Couple.Boy);
        SetLevel(level);
        OpenShop();

        Press(Slot(to).Transform.Find("Tile").GameObject);

        Assert.Equal(new[] { Themes.Boys(to)[level] }, Showing(t => Themes.Boys(t)));
        Assert.Equal(new[] { Themes.Girls(to)[level] }, Showing(t => Themes.Girls(t)));
        var sons = Showing(t => new[] { Themes.ChildBoyThemes[(int)t] });
        var daughters = Showing(t => new[] { Themes.ChildGirlThemes[(int)t] });
        if (level == 10)
        {
            Assert.Equal(new[] { Themes.ChildBoyThemes[(int)to] }, sons);
            Assert.Equal(new[] { Themes.ChildGirlThemes[(int)to] }, daughters);
        }
        else
        {
            Assert.Empty(sons);
            Assert.Empty(daughters);
        }
    }

    [Theory]
    [InlineData("Gothic,isGothicClaim", T.gothic)]
    [InlineData("Royal,isRoyalClaim", T.royal)]
    [InlineData("Hippie,isHippieClaim", T.hippie)]
    [InlineData("Asian,isAsianClaim", T.asian)]
    [InlineData("", T.original)]
    public void The_children_and_strollers_are_the_worn_themes(string flags, T theme)
    {
        BootWith(2, flags);
        var girls = Themes.Girls(theme);

        // the baby boy's stroller goes with the mother of level 7, the baby girl's with the mother of level 9
        SetLevel(7);
        Assert.True(Couple.StrollerObjB.ActiveInHierarchy, "no stroller at level 7");
        Assert.Same(girls[7].Transform, Couple.StrollerObjB.Transform.Parent);
        SetLevel(9);
        Assert.True(Couple.StrollerObjG.ActiveInHierarchy, "no stroller at level 9");
        Assert.Same(girls[9].Transform, Couple.StrollerObjG.Transform.Parent);
        Assert.Equal(new[] { Themes.ChildBoyThemes[(int)theme] }, Showing(t => new[] { Themes.ChildBoyThemes[(int)t] }));

        SetLevel(10);
        Assert.Same(Themes.ChildBoyThemes[(int)theme], Couple.ChildBoy);
        Assert.Same(Themes.ChildGirlThemes[(int)theme], Couple.ChildGirl);
        Assert.Equal(new[] { Couple.ChildBoy }, Showing(t => new[] { Themes.ChildBoyThemes[(int)t] }));
        Assert.Equal(new[] { Couple.ChildGirl }, Showing(t => new[] { Themes.ChildGirlThemes[(int)t] }));
    }

    [Fact]
    public void An_owned_theme_shows_no_lock_and_no_claim_in_the_shop()
    {
        // gothic and hippie owned, royal and asian not; every gate is open
        BootWith(13, "isGothicClaim,isHippieClaim");
        OpenShop();
        foreach (var (theme, owned) in new[] { (T.gothic, true), (T.royal, false), (T.hippie, true), (T.asian, false), (T.original, true) })
        {
            var slot = Slot(theme);
            Assert.Equal(!owned, slot.LockObj.ActiveInHierarchy);
            Press(slot.Transform.Find("Tile").GameObject);
            Assert.Equal(!owned, slot.ClaimButton.ActiveInHierarchy);
        }
    }

    private static void SetLevel(int level)
    {
        Couple.ShowLevelModels(level);
        Couple.BarCheck();
    }
}
