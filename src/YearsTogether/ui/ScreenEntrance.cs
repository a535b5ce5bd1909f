namespace YearsTogether;

/// <summary>Brings a result screen in: the shade fades up, the card drops into place with a little overshoot, its rows
/// slide in from the side one after another, and the screen's sound plays. Moves and fades only, so the texts never
/// squeeze while they come in.</summary>
public class ScreenEntrance : Behaviour
{
    private const float CardTime = 0.5f;
    private const float CardDrop = 260f;
    private const float RowTime = 0.3f;
    private const float RowGap = 0.08f;
    private const float RowSlide = 140f;

    public CanvasGroup Shade;
    public RectTransform Card;
    public CanvasGroup[] Rows;
    public bool Won;

    private Vector2 _cardRest;
    private Vector2[] _rowRest;

    protected override void Awake()
    {
        _cardRest = Card.AnchoredPosition;
        _rowRest = new Vector2[Rows.Length];
        for (int i = 0; i < Rows.Length; i++) _rowRest[i] = ((RectTransform)Rows[i].Transform).AnchoredPosition;
    }

    protected override void OnEnable()
    {
        var settings = PlayerSettings.Current;
        float drop = settings.ReduceMotion ? 0f : CardDrop, slide = settings.ReduceMotion ? 0f : RowSlide;
        GameSounds.Play(Won ? GameSounds.Win : GameSounds.Lose);
        Shade.DOKill();
        Shade.Alpha = 0f;
        Shade.DOFade(1f, settings.TweenTime(0.3f));
        Card.DOKill();
        Card.AnchoredPosition = _cardRest + new Vector2(0f, drop);
        Card.DOAnchorPos(_cardRest, settings.TweenTime(CardTime)).SetEase(Ease.OutBack);
        for (int i = 0; i < Rows.Length; i++)
        {
            var row = Rows[i];
            var rt = (RectTransform)row.Transform;
            float delay = settings.TweenTime(CardTime * 0.6f + RowGap * i);
            row.DOKill();
            rt.DOKill();
            row.Alpha = 0f;
            rt.AnchoredPosition = _rowRest[i] + new Vector2(slide, 0f);
            row.DOFade(1f, settings.TweenTime(RowTime)).SetDelay(delay);
            rt.DOAnchorPos(_rowRest[i], settings.TweenTime(RowTime)).SetEase(Ease.OutCubic).SetDelay(delay);
        }
    }
}
