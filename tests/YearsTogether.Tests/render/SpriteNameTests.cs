using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>Every picture the game shows is painted by someone: a name nothing paints would draw as a white square.</summary>
public class SpriteNameTests : GameTest
{
    private static IEnumerable<(string name, string owner)> ShownSprites()
    {
        foreach (var image in EngineObject.FindObjectsOfType<Image>(includeInactive: true))
            if (image.Sprite != null) yield return (image.Sprite, image.GameObject.Name);
        foreach (var sprite in EngineObject.FindObjectsOfType<SpriteRenderer>(includeInactive: true))
            yield return (sprite.Sprite, sprite.GameObject.Name);
        foreach (var particles in EngineObject.FindObjectsOfType<ParticleSystem>(includeInactive: true))
            yield return (particles.Sprite, particles.GameObject.Name);
        foreach (var house in HouseDefinitions.All) yield return (house.Picture, "house tab");
    }

    private static void AssertAllPainted(string when)
    {
        var unknown = ShownSprites().Where(s => !SpriteLibrary.IsKnown(s.name)).Select(s => $"'{s.name}' on {s.owner}").Distinct().ToList();
        Assert.True(unknown.Count == 0, $"{when}: {string.Join(", ", unknown)}");
    }

    [Fact]
    public void The_start_up_scene_s_pictures_are_painted_before_the_level_is_built()
    {
        // the ad banner comes up as the ads start, in the start-up scene, before the level is built: its badge and
        // the rest of the interface's pictures must already be painted
        GameHost.Boot();
        Assert.NotEqual("Game", SceneManager.ActiveScene.Name);
        AssertAllPainted("at start-up");
        foreach (var name in new[] { "adBadge", "banknote", "heart", "gear" })
            Assert.True(SpriteLibrary.IsKnown(name), name);
    }

    [Fact]
    public void Every_sprite_the_scenes_show_is_painted_in_the_menu_the_run_at_the_atm_and_on_the_win_screen()
    {
        BootAt(3);
        Assert.Contains(ShownSprites(), s => s.name == "banknote");
        AssertAllPainted("in the menu");
        Tap(OpenGround);
        Frame.RunSeconds(2f);
        AssertAllPainted("on the run");
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000), "the level never finished");
        Frame.RunSeconds(0.6f);
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 1200), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
        Frame.RunSeconds(1f);
        AssertAllPainted("at the ATM");
        var done = (RectTransform)GameObject.Find("DoneButton").Transform;
        Tap(UiSpace.CanvasToScreen(done.GetCanvasRect().Center));
        WaitForNextButton();
        AssertAllPainted("on the win screen");
    }

    [Fact]
    public void A_name_nothing_paints_is_reported_once_by_name_and_draws_white()
    {
        using var log = new LogCapture();
        const string Name = "noSuchPictureAnywhere";
        for (int frame = 0; frame < 3; frame++)
            Assert.Equal(SpriteLibrary.Get(null).Texture.Id, SpriteLibrary.Get(Name).Texture.Id);
        Assert.Single(log.At("warning"), m => m.Contains($"'{Name}'"));
    }
}
