namespace YearsTogether.Tests;

/// <summary>Review double: requests answer as scripted on the next frame; requests and launches are counted.</summary>
public sealed class ScriptedReview : IReviewService
{
    public bool requestSucceeds = true;
    public int requests, launches;

    public void RequestReview(Action<bool> onReady)
    {
        requests++;
        ServiceCallbacks.Post(() => onReady?.Invoke(requestSucceeds));
    }

    public void LaunchReview() => launches++;
}
