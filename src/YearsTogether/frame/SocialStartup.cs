namespace YearsTogether;

/// <summary>Starts the social-network service once and reports the app's activation.</summary>
public class SocialStartup : Behaviour
{
    protected override void Awake()
    {
        var social = Services.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(InitCallback);
    }

    private static void InitCallback()
    {
        var social = Services.Social;
        if (social.IsInitialized) social.ActivateApp();
        else Debug.Log("The social network service failed to initialise.");
    }
}
