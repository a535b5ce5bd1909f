namespace YearsTogether;

/// <summary>The start-up scene: the long-lived managers, the social-network start, and the load of the level scene.</summary>
public static class StartupScene
{
    public const string Name = "Startup";

    public static void Build()
    {
        new GameObject("RemoteManager").AddComponent<RemoteManager>();
        new GameObject("AdsManager").AddComponent<AdsManager>();
        new GameObject("SocialStartup").AddComponent<SocialStartup>();
        var shake = new GameObject("HapticShake");
        shake.AddComponent<HapticShake>();
        EngineObject.DontDestroyOnLoad(shake);
        new GameObject("FirstSceneLoad").AddComponent<FirstSceneLoad>();
    }
}
