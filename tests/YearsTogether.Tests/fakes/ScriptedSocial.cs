namespace YearsTogether.Tests;

/// <summary>Social-network double: initialisation succeeds or fails as scripted, answering on the next frame.</summary>
public sealed class ScriptedSocial : ISocialNetwork
{
    public bool InitSucceeds = true;
    public int InitCalls, Activations;

    public bool IsInitialized { get; set; }

    public void Init(Action onComplete)
    {
        InitCalls++;
        ServiceCallbacks.Post(() =>
        {
            IsInitialized = InitSucceeds;
            onComplete?.Invoke();
        });
    }

    public void ActivateApp() => Activations++;
}
