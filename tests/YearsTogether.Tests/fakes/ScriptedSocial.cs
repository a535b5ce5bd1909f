namespace YearsTogether.Tests;

/// <summary>Social-network double: initialisation succeeds or fails as scripted, answering on the next frame.</summary>
public sealed class ScriptedSocial : ISocialNetwork
{
    public bool initSucceeds = true;
    public int initCalls, activations;

    public bool IsInitialized { get; set; }

    public void Init(Action onComplete)
    {
        initCalls++;
        ServiceCallbacks.Post(() =>
        {
            IsInitialized = initSucceeds;
            onComplete?.Invoke();
        });
    }

    public void ActivateApp() => activations++;
}
