namespace YearsTogether;

/// <summary>Brings a result screen in: the shade fades up, the card pops in from small, its rows follow one after
/// another, and the screen's sound plays.</summary>
public class ScreenEntrance : Behaviour
{
    private const float CardTime = 0.45f;
    private const float RowGap = 0.08f;

    public CanvasGroup shade;
    public Transform card;
    public Transform[] rows;
    public bool won;

    protected override void OnEnable()
    {
        var settings = PlayerSettings.current;
        GameSounds.Play(won ? GameSounds.win : GameSounds.lose);
        shade.DOKill();
        shade.alpha = 0f;
        shade.DOFade(1f, settings.TweenTime(0.3f));
        card.DOKill();
        card.localScale = new Vector3(settings.reduceMotion ? 0.95f : 0.6f);
        card.DOScale(1f, settings.TweenTime(CardTime)).SetEase(Ease.OutBack);
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            row.DOKill();
            row.localScale = Vector3.Zero;
            row.DOScale(1f, settings.TweenTime(0.3f)).SetEase(Ease.OutBack).SetDelay(settings.TweenTime(CardTime * 0.6f + RowGap * i));
        }
    }
}
