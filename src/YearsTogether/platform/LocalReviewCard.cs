namespace YearsTogether;

/// <summary>The stand-in review flow a player sees: a small card asking for a rating, with five stars to tap, a RATE
/// button and a close button. Lives on its own canvas across scene loads, above the game and below the ads.</summary>
public sealed class LocalReviewCard : Behaviour
{
    /// <summary>Above every game screen and the banner, below the ad overlay.</summary>
    public const int SortingOrder = 950;

    public const int StarCount = 5;

    private static readonly Color StarOff = new(0.35f, 0.32f, 0.4f, 1f);

    private GameObject _screen;
    private readonly Image[] _stars = new Image[StarCount];

    /// <summary>The stars the player has picked, 0 until one is tapped.</summary>
    public int Rating { get; private set; }

    /// <summary>True while the card is on screen.</summary>
    public bool IsShowing => _screen.ActiveSelf;

    /// <summary>The close button.</summary>
    public Button CloseButton { get; private set; }

    /// <summary>The button that sends the rating.</summary>
    public Button RateButton { get; private set; }

    /// <summary>The star buttons, first to fifth.</summary>
    public Button StarButton(int index) => _stars[index].GetComponent<Button>();

    /// <summary>Builds the hidden card on a root object that survives scene loads.</summary>
    public static LocalReviewCard Create()
    {
        var root = new GameObject("LocalReviewCard");
        DontDestroyOnLoad(root);
        var card = root.AddComponent<LocalReviewCard>();
        card.Build(UiBuild.Canvas("ReviewCanvas", SortingOrder, root.Transform).Transform);
        return card;
    }

    private void Build(Transform canvas)
    {
        // the dim takes touches, so a tap beside the card does not reach the game, and it rests the walking keys
        var dim = UiBuild.Image(canvas, "Dim", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(dim.GameObject);
        dim.GameObject.AddComponent<CoverScreen>();
        _screen = dim.GameObject;

        var card = UiBuild.Image(dim.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(860, 640)).Transform;
        UiBuild.Label(card, "Title", "Enjoying the game?", 66, Palette.Plum, UiBuild.Top, new Vector2(0, -100), new Vector2(800, 90));
        UiBuild.Label(card, "Detail", "Tap a star to rate the game", 42, Palette.Ink, UiBuild.Top, new Vector2(0, -185), new Vector2(800, 60));
        for (int i = 0; i < StarCount; i++)
        {
            int stars = i + 1;
            var star = UiBuild.Image(card, "Star" + stars, "star", StarOff, UiBuild.Centre, new Vector2((i - 2) * 140, -10), new Vector2(120, 120));
            star.GameObject.AddComponent<Button>().OnClick.AddListener(() => Pick(stars));
            _stars[i] = star;
        }
        RateButton = UiBuild.Button(card, "RateButton", "RATE", Palette.Mint, UiBuild.Bottom, new Vector2(0, 110), new Vector2(440, 130), Rate);
        CloseButton = UiBuild.Button(card, "ReviewCloseButton", "✕", Palette.Coral, new Vector2(1f, 1f), new Vector2(-60, -60),
            new Vector2(100, 100), Close);
        CloseButton.BacksOut = true;
        _screen.SetActive(false);
    }

    /// <summary>Shows the card with no star picked.</summary>
    public void Show()
    {
        Pick(0);
        _screen.SetActive(true);
    }

    private void Pick(int stars)
    {
        Rating = stars;
        for (int i = 0; i < StarCount; i++) _stars[i].Color = i < stars ? Color.White : StarOff;
    }

    // sending needs a star; without one the button waits
    private void Rate()
    {
        if (Rating == 0) return;
        Debug.Log($"review: rated {Rating} of {StarCount} stars");
        _screen.SetActive(false);
    }

    /// <summary>Closes the card without a rating.</summary>
    public void Close()
    {
        Debug.Log("review: card closed without a rating");
        _screen.SetActive(false);
    }
}
