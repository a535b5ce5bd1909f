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

    protected internal override void Awake()
    {
        if (!instance.Alive())
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }

        var r = Services.remote;
        UpgradeLevelNumber = r.GetInt("UpgradeLevelNumber", 4);
        FeverModeTime = r.GetFloat("FeverModeTime", 40f);
        movementSpeed = r.GetFloat("movementSpeed", 13.5f);
        carMovementSpeed = r.GetFloat("carMovementSpeed", 17.5f);
        idleSpeed = r.GetFloat("idleSpeed", 220f);
        swerveSpeed = r.GetFloat("swerveSpeed", 0.7f);
        moneyAmountLevel1 = r.GetInt("moneyAmountLevel1", 100);
        moneyAmountLevel2 = r.GetInt("moneyAmountLevel2", 500);
        moneyAmountLevel3 = r.GetInt("moneyAmountLevel3", 750);
        moneyAmountLevel4 = r.GetInt("moneyAmountLevel4", 1000);
        nh_moneyAmountLevel1 = r.GetInt("nh_moneyAmountLevel1", 450);
        nh_moneyAmountLevel2 = r.GetInt("nh_moneyAmountLevel2", 950);
        nh_moneyAmountLevel3 = r.GetInt("nh_moneyAmountLevel3", 1250);
        brokenHeart = r.GetBool("brokenHeart", false);
        interstitialStartLevel = r.GetInt("InterstitialStartLevel", 2);
        interstitialFrequency = r.GetFloat("InterstitialFrequency", 38f);
        atmInterstitial = r.GetBool("atmInterstitial", true);
        doneButtonInterstitial = r.GetBool("doneButtonInterstitial", true);
        isPetWheel = r.GetBool("isPetWheel", true);
        premiumRoom = r.GetBool("premiumRoom", true);
        firstFiveLevelsDoubleXP = r.GetBool("firstFiveLevelsDoubleXP", false);
    }
}
