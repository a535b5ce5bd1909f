namespace YearsTogether;

/// <summary>The tuning record: values read once from the remote configuration service, with built-in defaults.</summary>
public class RemoteManager : Behaviour
{
    public static RemoteManager Instance;

    public float InterstitialFrequency = 40f;
    public int InterstitialStartLevel = 2;
    public int UpgradeLevelNumber = 4;
    public float FeverModeTime = 40f;
    public float MovementSpeed = 13.5f;
    public float CarMovementSpeed = 17.5f;
    public float IdleSpeed = 220f;
    /// <summary>The swerve's strength: a drag across the whole view moves the couple 540 / 60 × this sideways (as a
    /// 540-pixel-wide view at 60 frames a second did), at any frame rate and window size.</summary>
    public float SwerveSpeed = 0.7f;
    public int MoneyAmountLevel1 = 100;
    public int MoneyAmountLevel2 = 500;
    public int MoneyAmountLevel3 = 750;
    public int MoneyAmountLevel4 = 1000;
    public int Nh_moneyAmountLevel1 = 450;
    public int Nh_moneyAmountLevel2 = 950;
    public int Nh_moneyAmountLevel3 = 1250;
    public bool BrokenHeart;
    public bool AtmInterstitial = true;
    public bool DoneButtonInterstitial = true;
    public bool IsPetWheel = true;
    public bool PremiumRoom = true;
    public bool FirstFiveLevelsDoubleXP;

    // no price above what the wallet can hold, which also keeps the sum of a spot's four prices from overflowing
    internal const int MaxPrice = 100000;

    protected override void Awake()
    {
        if (!Instance.Alive())
        {
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }

        var r = Services.Remote;
        UpgradeLevelNumber = Int("UpgradeLevelNumber", 4, 1, 9);
        FeverModeTime = Float("FeverModeTime", 40f, 1f, 600f);
        MovementSpeed = Float("movementSpeed", 13.5f, 1f, 100f);
        CarMovementSpeed = Float("carMovementSpeed", 17.5f, 1f, 100f);
        IdleSpeed = Float("idleSpeed", 220f, 1f, 5000f);
        SwerveSpeed = Float("swerveSpeed", 0.7f, 0.01f, 10f);
        MoneyAmountLevel1 = Int("moneyAmountLevel1", 100, 0, MaxPrice);
        MoneyAmountLevel2 = Int("moneyAmountLevel2", 500, 0, MaxPrice);
        MoneyAmountLevel3 = Int("moneyAmountLevel3", 750, 0, MaxPrice);
        MoneyAmountLevel4 = Int("moneyAmountLevel4", 1000, 0, MaxPrice);
        Nh_moneyAmountLevel1 = Int("nh_moneyAmountLevel1", 450, 0, MaxPrice);
        Nh_moneyAmountLevel2 = Int("nh_moneyAmountLevel2", 950, 0, MaxPrice);
        Nh_moneyAmountLevel3 = Int("nh_moneyAmountLevel3", 1250, 0, MaxPrice);
        BrokenHeart = r.GetBool("brokenHeart", false);
        InterstitialStartLevel = Int("InterstitialStartLevel", 2, 1, int.MaxValue);
        InterstitialFrequency = Float("InterstitialFrequency", 38f, 0f, 3600f);
        AtmInterstitial = r.GetBool("atmInterstitial", true);
        DoneButtonInterstitial = r.GetBool("doneButtonInterstitial", true);
        IsPetWheel = r.GetBool("isPetWheel", true);
        PremiumRoom = r.GetBool("premiumRoom", true);
        FirstFiveLevelsDoubleXP = r.GetBool("firstFiveLevelsDoubleXP", false);
    }

    // a value the service holds but the game cannot run with (a speed of zero or less, a negative price, a price whose
    // sum would overflow, an upgrade past the top couple level) is as bad as one of the wrong type: the default, with a
    // warning; a price of 0 is kept, it skips its step
    private static int Int(string key, int defaultValue, int min, int max)
    {
        int value = Services.Remote.GetInt(key, defaultValue);
        return value >= min && value <= max ? value : OutOfRange(key, value, defaultValue, min, max);
    }

    private static float Float(string key, float defaultValue, float min, float max)
    {
        float value = Services.Remote.GetFloat(key, defaultValue);
        return value >= min && value <= max ? value : OutOfRange(key, value, defaultValue, min, max);
    }

    private static T OutOfRange<T>(string key, T value, T defaultValue, T min, T max) where T : IFormattable
    {
        var source = Services.Remote is FileRemoteConfig file ? file.Path : "the remote configuration";
        Debug.LogWarning($"{source}: \"{key}\" is {Show(value)}, outside {Show(min)} to {Show(max)}; using the default {Show(defaultValue)}.");
        return defaultValue;
    }

    private static string Show(IFormattable v) => v.ToString(null, System.Globalization.CultureInfo.InvariantCulture);
}
