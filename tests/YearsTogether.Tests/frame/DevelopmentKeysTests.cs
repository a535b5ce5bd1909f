namespace YearsTogether.Tests.frame;

/// <summary>The development shortcuts: present only under --dev, never on a key the game plays with, and the one that
/// starts the run starts it as a tap does.</summary>
public class DevelopmentKeysTests : GameTest
{
    [Theory]
    [InlineData(Key.Space, false, "level_started", false)]
    [InlineData(Key.Space, true, "level_started", true)]
    [InlineData(Key.U, false, CoupleBehaviour.UpgradeEvent, false)]
    [InlineData(Key.U, true, CoupleBehaviour.UpgradeEvent, true)]
    [InlineData(Key.L, false, CoupleBehaviour.FeverEvent, false)]
    [InlineData(Key.L, true, CoupleBehaviour.FeverEvent, true)]
    [InlineData(Key.P, false, "pet_dog_claimed", false)]
    [InlineData(Key.P, true, "pet_dog_claimed", true)]
    [InlineData(Key.A, false, "pet_dog_claimed", false)]
    [InlineData(Key.A, true, "pet_dog_claimed", false)]
    public void A_shortcut_acts_only_under_dev_and_never_on_a_walking_key(Key key, bool dev, string report, bool reported)
    {
        this.Dev = dev;
        BootAt(2);
        PressKey(key);
        Frame.RunSeconds(2f);
        var reports = Fakes.Analytics.Calls.Count(c => (c.Name ?? c.Type) == report);
        Assert.Equal(reported ? 1 : 0, reports);
        if (reported) return;
        Assert.Equal(0, SaveManager.Instance.PetClaimOrder);
        Assert.False(GameManager.Instance.IsPlaying);
    }

    [Fact]
    public void Space_under_dev_starts_the_run_as_a_tap_does()
    {
        Dev = true;
        BootAt(2);
        var follower = CoupleMovementSpline.Instance.CoupleFollower;
        float start = follower.Distance;
        PressKey(Key.Space);
        Frame.RunSeconds(1f);
        Assert.True(GameManager.Instance.IsPlaying);
        Assert.True(follower.Distance > start, "the couple did not set off");
        Assert.Equal(SlideAnim.RightHidden, ((RectTransform)VibrationSettings.Instance.Transform).AnchoredPosition.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void G_during_the_run_brings_back_neither_the_done_button_nor_the_joystick(bool dev)
    {
        this.Dev = dev;
        BootAt(2);
        Tap(OpenGround);
        Frame.RunSeconds(1f);
        PressKey(Key.G);
        Frame.Run(2);
        Assert.False(CoupleBehaviour.Instance.DoneButton.ActiveSelf);
        Assert.False(IdleMovement.Instance.Joystick.Transform.Parent.GameObject.ActiveSelf);
    }
}
