namespace YearsTogether;

/// <summary>An invisible tutorial volume: the couple walking in advances the hints. The volume before the last hint
/// waits a moment first, so the hint before it stays on screen while the player tries it.</summary>
public class TutorialCubeBehaviour : Behaviour
{
    /// <summary>How long the last hint waits after the couple walks in.</summary>
    public const float LastHintDelay = 1.5f;

    public bool IsStage3;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        if (IsStage3)
        {
            Invoke(nameof(InvokeMethod), LastHintDelay);
            return;
        }
        TutorialManager.Instance.NextStage();
        GameObject.SetActive(false);
    }

    /// <summary>Advances the hints and removes the volume.</summary>
    public void InvokeMethod()
    {
        TutorialManager.Instance.NextStage();
        GameObject.SetActive(false);
    }
}
