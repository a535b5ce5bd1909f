namespace YearsTogether.Tests.ui;

/// <summary>Buttons grow in when shown and bounce when pressed; texts pop in.</summary>
public class ButtonMotionTests : GameTest
{
    private static GameObject Next => GameObject.Find("Menu").Transform.Find("MenuCanvas/WinUI/NextButton").GameObject;

    [Fact]
    public void A_button_shown_again_grows_in_again_from_nothing_after_its_delay()
    {
        // past the theme progress levels the win screen shows its next button at once
        BootAt(13);
        var button = Next;
        var win = button.Transform.Parent.GameObject;
        win.SetActive(true);
        Frame.Tick(1 / 60f);
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
        Frame.RunSeconds(UiBuild.ButtonGrowDelay + 0.85f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        win.SetActive(false);
        Frame.Tick(1 / 60f);
        win.SetActive(true);
        Frame.Tick(1 / 60f);
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
        Frame.RunSeconds(UiBuild.ButtonGrowDelay * 0.5f);
        Assert.Equal(Vector3.Zero, button.Transform.LocalScale);
        Frame.RunSeconds(UiBuild.ButtonGrowDelay + 0.85f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_pressed_button_swells_to_a_tenth_more_and_settles_back()
    {
        BootAt(2);
        var bounce = Next.GetComponent<ButtonScale>();
        Next.Transform.Parent.GameObject.SetActive(true);
        Frame.RunSeconds(1.2f);
        bounce.ButonAnim();
        Frame.RunSeconds(0.1f);
        Assert.Equal(1.1f, bounce.Transform.LocalScale.X, 2);
        Frame.RunSeconds(0.12f);
        Assert.Equal(1f, bounce.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_popped_text_grows_from_nothing_to_full_size_over_a_second()
    {
        BootAt(2);
        var pop = TutorialManager.Instance.MyText.GetComponent<DoscaleAnim>();
        pop.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        pop.DoTextAni();
        Assert.Equal(Vector3.Zero, pop.Transform.LocalScale);
        Frame.RunSeconds(0.5f);
        Assert.InRange(pop.Transform.LocalScale.X, 0.3f, 0.95f);
        Frame.RunSeconds(0.55f);
        Assert.Equal(Vector3.One, pop.Transform.LocalScale);
    }
}
