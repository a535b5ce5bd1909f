namespace YearsTogether.Tests;

/// <summary>Review double: requests answer as scripted on the next frame; requests and launches are counted.</summary>
public sealed class ScriptedReview : IReviewService
{
    public bool RequestSucceeds = true;
    public int Requests, Launches;

    public void RequestReview(Action<bool> onReady)
    {
        Requests++;
        ServiceCallbacks.Post(() => onReady?.Invoke(RequestSucceeds));
    }

    public void LaunchReview() => Launches++;
}
