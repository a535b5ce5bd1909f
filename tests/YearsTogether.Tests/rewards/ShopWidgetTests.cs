namespace YearsTogether.Tests.rewards;

using T = ThemeSlotBehaviour.ThemeKind;

/// <summary>The shop's fade-in and its tabs.</summary>
public class ShopWidgetTests : RewardsTest
{
    [Fact]
    public void The_shop_fades_in_from_nothing_each_time_it_opens()
    {
        BootWith(2);
        var shop = GameObject.Find(ThemeShopScreen.OpenButtonName);
        Press(shop);
        var group = GameObject.Find("ThemeShop").GetComponent<CanvasGroup>();
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Frame.RunSeconds(0.3f);
        Assert.Equal(1f, group.Alpha, 3);

        group.GameObject.SetActive(false);
        Frame.Run(1);
        group.GameObject.SetActive(true);
        Assert.Equal(0f, group.Alpha);
        Frame.RunSeconds(0.15f);
        Assert.InRange(group.Alpha, 0.2f, 0.95f);
        Frame.RunSeconds(0.2f);
        Assert.Equal(1f, group.Alpha, 3);
    }

    [Fact]
    public void The_tabs_swap_their_highlights_and_pages_and_the_themes_tab_puts_the_marks_back()
    {
        BootWith(5, "Royal,isRoyalClaim");
        OpenShop();
        var themesLit = GameObject.Find("ThemesTab").Transform.Find("Highlight").GetComponent<Image>();
        var housesLit = GameObject.Find("HousesTab").Transform.Find("Highlight").GetComponent<Image>();
        Assert.True(themesLit.Enabled && !housesLit.Enabled);

        Press(GameObject.Find("HousesTab"));
        Assert.True(housesLit.Enabled && !themesLit.Enabled);
        Assert.NotNull(GameObject.Find(ThemeShopScreen.HousePageName));
        Assert.Null(GameObject.Find("ThemesPage"));

        // a locked theme selected took the applied slot's marker; the themes tab brings it back
        Press(GameObject.Find("ThemesTab"));
        Press(Slot(T.gothic).Transform.Find("Tile").GameObject);
        Assert.False(Slot(T.royal).Mark.ActiveSelf);
        Press(GameObject.Find("ThemesTab"));
        Assert.True(themesLit.Enabled && !housesLit.Enabled);
        Assert.True(Slot(T.royal).Mark.ActiveSelf);
        Assert.Equal(ThemeArt.Normal(T.royal), PreviewPicture);
    }

    [Fact]
    public void Each_themes_video_badge_lies_inside_its_own_tile_and_off_its_neighbours()
    {
        BootWith(2);
        OpenShop();
        var tiles = new List<(T theme, Rect rect)>();
        foreach (T theme in Enum.GetValues<T>())
            if (Slot(theme) is { } slot) tiles.Add((theme, ((RectTransform)slot.Transform.Find("Tile")).GetCanvasRect()));
        int badges = 0;
        foreach (var (theme, tile) in tiles)
        {
            if (Slot(theme).Transform.Find("Tile/Lock/VideoBadge") is not RectTransform badge) continue;
            badges++;
            var rect = badge.GetCanvasRect();
            Assert.True(tile.Contains(rect.Min) && tile.Contains(rect.Max), $"{theme}'s badge {rect} leaves its tile {tile}");
            foreach (var (other, otherTile) in tiles)
                if (other != theme) Assert.Equal(0f, ScreenFootprint.Overlap(rect, otherTile));
        }
        Assert.NotEqual(0, badges);
    }

    [Fact]
    public void The_shop_button_leaves_when_the_run_starts()
    {
        BootWith(2);
        Assert.NotNull(GameObject.Find(ThemeShopScreen.OpenButtonName));
        Tap(OpenGround);
        Frame.Run(2);
        Assert.Null(GameObject.Find(ThemeShopScreen.OpenButtonName));
    }

    [Fact]
    public void Every_theme_and_pet_picture_the_screens_show_is_painted_by_the_game()
    {
        BootWith(3);
        var pictures = EngineObject.FindObjectsOfType<Image>(includeInactive: true)
            .Select(i => i.Sprite).Where(n => n != null && (n.StartsWith("theme_") || n.StartsWith("pet_"))).Distinct().ToList();
        Assert.True(pictures.Count >= 13, string.Join(", ", pictures));
        foreach (var name in pictures) Assert.True(SpriteArt.IsRegistered(name), name);
        foreach (var slot in ThemeManager.Instance.TSB)
            Assert.True(SpriteArt.IsRegistered(slot.ThemeIcon) && SpriteArt.IsRegistered(slot.ThemeLockIcon), slot.Name);
        var progress = EngineObject.FindObjectsOfType<ThemeProgressPicture>(includeInactive: true).Single();
        foreach (var name in progress.Progress_white_list.Concat(progress.Progress_black_list).Concat(progress.Progress_normal_list))
            Assert.True(SpriteArt.IsRegistered(name), name);
    }
}
