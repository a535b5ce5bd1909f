namespace YearsTogether;

/// <summary>The tuning record: values read once from the remote configuration service, with built-in defaults.</summary>
public class RemoteManager : Behaviour
{
    public static RemoteManager instance;

    public float interstitialFrequency = 40f;
    public int interstitialStartLevel = 2;
    public int UpgradeLevelNumber = 4;
    public float FeverModeTime = 40f;
    public float movementSpeed = 13.5f;
    public float carMovementSpeed = 17.5f;
    public float idleSpeed = 220f;
    /// <summary>The swerve's strength: a drag across the whole view moves the couple 540 / 60 × this sideways (as a
    /// 540-pixel-wide view at 60 frames a second did), at any frame rate and window size.</summary>
    public float swerveSpeed = 0.7f;
    public int moneyAmountLevel1 = 100;
    public int moneyAmountLevel2 = 500;
    public int moneyAmountLevel3 = 750;
    public int moneyAmountLevel4 = 1000;
    public int nh_moneyAmountLevel1 = 450;
    public int nh_moneyAmountLevel2 = 950;
    public int nh_moneyAmountLevel3 = 1250;
    public bool brokenHeart;
    public bool atmInterstitial = true;
    public bool doneButtonInterstitial = true;
    public bool isPetWheel = true;
    public bool premiumRoom = true;
    public bool firstFiveLevelsDoubleXP;

    // no price above what the wallet can hold, which also keeps the sum of a spot's four prices from overflowing
    internal const int MaxPrice = 100000;

    protected override void Awake()
    {
        if (!instance.Alive())
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }

        var r = Services.remote;
        UpgradeLevelNumber = Int("UpgradeLevelNumber", 4, 1, 9);
        FeverModeTime = Float("FeverModeTime", 40f, 1f, 600f);
        movementSpeed = Float("movementSpeed", 13.5f, 1f, 100f);
        carMovementSpeed = Float("carMovementSpeed", 17.5f, 1f, 100f);
        idleSpeed = Float("idleSpeed", 220f, 1f, 5000f);
        swerveSpeed = Float("swerveSpeed", 0.7f, 0.01f, 10f);
        moneyAmountLevel1 = Int("moneyAmountLevel1", 100, 0, MaxPrice);
        moneyAmountLevel2 = Int("moneyAmountLevel2", 500, 0, MaxPrice);
        moneyAmountLevel3 = Int("moneyAmountLevel3", 750, 0, MaxPrice);
        moneyAmountLevel4 = Int("moneyAmountLevel4", 1000, 0, MaxPrice);
        nh_moneyAmountLevel1 = Int("nh_moneyAmountLevel1", 450, 0, MaxPrice);
        nh_moneyAmountLevel2 = Int("nh_moneyAmountLevel2", 950, 0, MaxPrice);
        nh_moneyAmountLevel3 = Int("nh_moneyAmountLevel3", 1250, 0, MaxPrice);
        brokenHeart = r.GetBool("brokenHeart", false);
        interstitialStartLevel = Int("InterstitialStartLevel", 2, 1, int.MaxValue);
        interstitialFrequency = Float("InterstitialFrequency", 38f, 0f, 3600f);
        atmInterstitial = r.GetBool("atmInterstitial", true);
        doneButtonInterstitial = r.GetBool("doneButtonInterstitial", true);
        isPetWheel = r.GetBool("isPetWheel", true);
        premiumRoom = r.GetBool("premiumRoom", true);
        firstFiveLevelsDoubleXP = r.GetBool("firstFiveLevelsDoubleXP", false);
    }

    // a value the service holds but the game cannot run with (a speed of zero or less, a negative price, a price whose
    // sum would overflow, an upgrade past the top couple level) is as bad as one of the wrong type: the default, with a
    // warning; a price of 0 is kept, it skips its step
    private static int Int(string key, int defaultValue, int min, int max)
    {
        int value = Services.remote.GetInt(key, defaultValue);
        return value >= min && value <= max ? value : OutOfRange(key, value, defaultValue, min, max);
    }

    private static float Float(string key, float defaultValue, float min, float max)
    {
        float value = Services.remote.GetFloat(key, defaultValue);
        return value >= min && value <= max ? value : OutOfRange(key, value, defaultValue, min, max);
    }

    private static T OutOfRange<T>(string key, T value, T defaultValue, T min, T max) where T : IFormattable
    {
        var source = Services.remote is FileRemoteConfig file ? file.path : "the remote configuration";
        Debug.LogWarning($"{source}: \"{key}\" is {Show(value)}, outside {Show(min)} to {Show(max)}; using the default {Show(defaultValue)}.");
        return defaultValue;
    }

    private static string Show(IFormattable v) => v.ToString(null, System.Globalization.CultureInfo.InvariantCulture);
}
