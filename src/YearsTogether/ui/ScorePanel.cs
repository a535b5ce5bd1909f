namespace YearsTogether;

/// <summary>The panel under the run's score: seen while the score is, shrinking with it, so the score reads on its
/// own ground and never against the end blocks behind it.</summary>
public class ScorePanel : Behaviour
{
    public Text score;
    public Image panel;
    public Text caption;

    protected override void LateUpdate()
    {
        float scale = score.transform.localScale.X;
        bool shown = score.enabled && scale > 0.01f && score.gameObject.activeInHierarchy;
        panel.enabled = shown;
        caption.enabled = shown;
        if (shown) transform.localScale = score.transform.localScale;
    }
}
