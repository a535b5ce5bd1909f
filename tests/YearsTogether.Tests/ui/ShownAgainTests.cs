namespace YearsTogether.Tests.ui;

/// <summary>A button or panel hidden while it was still coming in, then shown again, comes in again from nothing.</summary>
public class ShownAgainTests : GameTest
{
    public enum Shown { doneButton, shop }

    private static GameObject Target(Shown shown) => shown == Shown.doneButton
        ? CoupleBehaviour.Instance.DoneButton
        : GameObject.Find("ShopCanvas").Transform.Find("ThemeShop").GameObject;

    // how far in it has come: the button's scale, the panel's alpha
    private static float Progress(GameObject go) => go.GetComponent<CanvasGroup>() is { } group && go.GetComponent<ShopFadeIn>() != null
        ? group.Alpha
        : go.Transform.LocalScale.X;

    [Theory]
    [InlineData(Shown.doneButton, 0.4f)]
    [InlineData(Shown.shop, 0.2f)]
    public void Shown_again_mid_way_it_starts_again_from_nothing(Shown shown, float midWay)
    {
        BootAt(2);
        var go = Target(shown);
        go.SetActive(true);
        Frame.RunSeconds(midWay);
        float reached = Progress(go);
        Assert.InRange(reached, 0.05f, 0.95f);

        go.SetActive(false);
        Frame.Tick(1 / 60f);
        go.SetActive(true);
        var seen = new List<float>();
        for (int i = 0; i < 6; i++) { Frame.Tick(1 / 60f); seen.Add(Progress(go)); }
        Assert.True(seen[0] < 0.15f, $"first frame shown again at {seen[0]:0.00}");
        Assert.True(seen[^1] < reached, $"{string.Join(", ", seen)}: it came on from {reached:0.00} instead of from nothing");
    }
}
