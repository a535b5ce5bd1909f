namespace YearsTogether;

/// <summary>Stand-in review service: logs, answers requests on the next frame, and shows a small rating card when the
/// flow is launched.</summary>
public sealed class LocalReviewService : IReviewService
{
    /// <summary>When true, requests answer that no review flow is available.</summary>
    public bool FailRequest;

    private LocalReviewCard _card;

    /// <summary>The rating card, once the flow has been launched.</summary>
    public LocalReviewCard Card => _card.Alive() ? _card : null;

    public void RequestReview(Action<bool> onReady)
    {
        Debug.Log("review: flow requested");
        ServiceCallbacks.Post(() => onReady?.Invoke(!FailRequest));
    }

    public void LaunchReview()
    {
        Debug.Log("review: flow launched");
        if (!_card.Alive()) _card = LocalReviewCard.Create();
        _card.Show();
    }
}
