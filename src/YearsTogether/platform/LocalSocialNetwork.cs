namespace YearsTogether;

/// <summary>Stand-in social network: logs what it is asked, answers initialisation on the next frame, and fails it when
/// told to or when there is no app id.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    /// <summary>The app's identity from the account settings.</summary>
    public string AppId { get; }

    /// <summary>When true, initialisation reports failure, so the game's way of going on without the service shows.</summary>
    public bool FailInit;

    public bool IsInitialized { get; private set; }

    /// <summary>A service for the app <paramref name="appId"/>.</summary>
    public LocalSocialNetwork(string appId) { this.AppId = appId ?? ""; }

    public void Init(Action onComplete)
    {
        Debug.Log($"social: initialising app '{AppId}'");
        ServiceCallbacks.Post(() =>
        {
            IsInitialized = !FailInit && AppId.Length > 0;
            Debug.Log(IsInitialized ? "social: initialised" : "social: initialisation failed");
            onComplete?.Invoke();
        });
    }

    public void ActivateApp() => Debug.Log("social: app activated");
}
