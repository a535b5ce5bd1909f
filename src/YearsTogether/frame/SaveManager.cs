using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record: money, what every house holds, premium unlocks, themes, pets and the
/// vibration setting. Loaded when each level scene is created and saved at the save points; the done button's
/// <see cref="Save"/> also ends the level.</summary>
public class SaveManager : Behaviour
{
    public static SaveManager instance;

    /// <summary>What each house holds and which are finished.</summary>
    public readonly HouseLedger Houses = new();

    public int Money;

    /// <summary>"first_house_finished" has been reported.</summary>
    public bool isLogged;

    public bool isVacuum;

    public bool premiumRoomUnlock;

    public bool premiumBed, premiumPC_Set, premiumSportCenter, premiumSnack;

    // the applied theme (none: the original look) and the owned ones
    public bool Gothic, Royal, Hippie, Asian;
    public bool isGothicClaim, isRoyalClaim, isHippieClaim, isAsianClaim;

    // the pet shown with the couple and the owned ones
    public bool isDog, isCat, isFox, isPig, isRabbit, isLama, isPengu, isGoat;
    public bool isDogClaim, isCatClaim, isFoxClaim, isPigClaim, isRabbitClaim, isLamaClaim, isPenguClaim, isGoatClaim;

    /// <summary>How many pets the random pet reward has granted.</summary>
    public int petClaimOrder;

    public bool isVibration = true;

    // the record as last loaded or saved, so fields this version does not know survive the next save
    private JsonObject _stored;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
        Houses.HouseFinished += ReportFinished;
        Houses.StepPaid += PurchaseFeedback.Show;
        _stored = Services.save.Load();
        bool earlier = SaveRecordFields.IsLegacy(_stored);
        var problems = SaveRecordFields.Read(this, _stored);
        // a save in the earlier format stays as it was until one in this format has been read back
        if (earlier) Services.save.KeepEarlierFormat();
        else if (_stored != null) Services.save.ReadBackCurrentFormat();
        if (problems.Count == 0) return;
        // the next save replaces what was typed into the file: it is kept as it was first
        var aside = Services.save.KeepAside();
        var kept = aside != null ? $" The file as it was is kept as {aside}." : "";
        var store = Services.save is JsonSaveGameStore file ? file.path : "the save record";
        foreach (var problem in problems) Debug.LogWarning($"{store}: {problem}{kept}");
    }

    /// <summary>The done button: saves the record, completes the level and runs the done-button interstitial decision.</summary>
    public void Save()
    {
        // the first level's hints go before the win screen shows
        if (SceneManagement.LoadLevelNumber() == 1 && TutorialManager.instance.Alive())
            TutorialManager.instance.GetComponentInChildren<Canvas>(true).enabled = false;
        SaveRecord();
        GameManager.instance.CompleteLevel();
        AdsManager.TryShowInterstitial(RemoteManager.instance.doneButtonInterstitial, AdsManager.DoneButtonInterstitialEvent);
    }

    /// <summary>Asks the save-game store to keep the record as it is now (also the save point of a granted theme).</summary>
    public void SaveRecord()
    {
        // a payout still counting up is the player's already
        var wallet = IdleCurrencySystem.instance.Alive() ? IdleCurrencySystem.instance.settled : null;
        if (wallet.HasValue) Money = (int)wallet.Value;
        _stored = SaveRecordFields.Write(this, _stored);
        Services.save.Save(_stored);
    }

    /// <summary>Keeps a reward granted just now: the record is saved before the claim is reported, so a kill right
    /// after the report never loses what it reports.</summary>
    public void KeepGrant(string claimEvent)
    {
        SaveRecord();
        Services.analytics.Event(claimEvent, SceneManagement.LoadLevelNumber());
    }

    /// <summary>Marks the house in use finished once every piece in it is fully paid (reported once, by the event).</summary>
    public void CheckEverythingUnlock() => Houses.CheckFinished(Houses.InUse);

    // a house's own finish is reported once (only the first house has an event of its own)
    private void ReportFinished(HouseDefinition house)
    {
        if (house.FinishedEvent == null || (house == HouseDefinitions.Cottage && isLogged)) return;
        Services.analytics.Event(house.FinishedEvent, SceneManagement.LoadLevelNumber());
        if (house == HouseDefinitions.Cottage) isLogged = true;
    }
}
