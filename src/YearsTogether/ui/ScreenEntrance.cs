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

    public CanvasGroup shade;
    public RectTransform card;
    public CanvasGroup[] rows;
    public bool won;

    private Vector2 _cardRest;
    private Vector2[] _rowRest;

    protected override void Awake()
    {
        _cardRest = card.anchoredPosition;
        _rowRest = new Vector2[rows.Length];
        for (int i = 0; i < rows.Length; i++) _rowRest[i] = ((RectTransform)rows[i].transform).anchoredPosition;
    }

    protected override void OnEnable()
    {
        var settings = PlayerSettings.current;
        float drop = settings.reduceMotion ? 0f : CardDrop, slide = settings.reduceMotion ? 0f : RowSlide;
        GameSounds.Play(won ? GameSounds.win : GameSounds.lose);
        shade.DOKill();
        shade.alpha = 0f;
        shade.DOFade(1f, settings.TweenTime(0.3f));
        card.DOKill();
        card.anchoredPosition = _cardRest + new Vector2(0f, drop);
        card.DOAnchorPos(_cardRest, settings.TweenTime(CardTime)).SetEase(Ease.OutBack);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            var rt = (RectTransform)row.transform;
            float delay = settings.TweenTime(CardTime * 0.6f + RowGap * i);
            row.DOKill();
            rt.DOKill();
            row.alpha = 0f;
            rt.anchoredPosition = _rowRest[i] + new Vector2(slide, 0f);
            row.DOFade(1f, settings.TweenTime(RowTime)).SetDelay(delay);
            rt.DOAnchorPos(_rowRest[i], settings.TweenTime(RowTime)).SetEase(Ease.OutCubic).SetDelay(delay);
        }
    }
}
