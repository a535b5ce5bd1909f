namespace YearsTogether;

/// <summary>The social-network service: started once, then told the app is active.</summary>
public interface ISocialNetwork
{
    /// <summary>True once initialisation has succeeded.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onComplete"/> runs on a later frame, whether it worked or not.</summary>
    void Init(Action onComplete);

    /// <summary>Reports that the app was opened.</summary>
    void ActivateApp();
}
