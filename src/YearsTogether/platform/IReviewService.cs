namespace YearsTogether;

/// <summary>The in-app review service: ask whether a review flow can be shown, then show it.</summary>
public interface IReviewService
{
    /// <summary>Prepares a review flow; <paramref name="onReady"/> gets true on a later frame when it can be launched.</summary>
    void RequestReview(Action<bool> onReady);

    /// <summary>Shows the prepared review flow; the game does not wait for its outcome.</summary>
    void LaunchReview();
}
