namespace YearsTogether;

/// <summary>Stand-in review service: logs, answers requests on the next frame, and raises <see cref="launched"/> so
/// the game's own review dialog can appear.</summary>
public sealed class LocalReviewService : IReviewService
{
    /// <summary>When true, requests answer that no review flow is available.</summary>
    public bool failRequest;

    /// <summary>Raised when the review flow is launched.</summary>
    public event Action launched;

    public void RequestReview(Action<bool> onReady)
    {
        Debug.Log("review: flow requested");
        ServiceCallbacks.Post(() => onReady?.Invoke(!failRequest));
    }

    public void LaunchReview()
    {
        Debug.Log("review: flow launched");
        launched?.Invoke();
    }
}
