using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record: money, spending on every spot of both houses, premium unlocks, themes, pets and the
/// vibration setting. Loaded when each level scene is created and saved at the save points; the done button's
/// <see cref="Save"/> also ends the level.</summary>
public class SaveManager : Behaviour
{
    public static SaveManager instance;

    // money spent on the first house's furniture spots
    public int MS_TV, MS_Sofa, MS_SalonTable, MS_WorkDesk, MS_ChildCloset, MS_ChildBed, MS_Fridge, MS_KitchenCloset,
        MS_KitchenTable, MS_Wardrobe, MS_BedRoomMirror, MS_CoupleBed, MS_Pool, MS_OutdoorChair, MS_Car;

    // money spent on the first house's rooms
    public int spendChildRoom, spendBedRoom, spendKitchen, spendGarden;

    public int Money;

    /// <summary>"first_house_finished" has been reported.</summary>
    public bool isLogged;

    public bool isVacuum;

    // the full price of a first-house furniture spot, from the tuning record
    private int totalRequiredSpent;

    // money spent on the second house's furniture spots and rooms
    public int NH_MS_TV, NH_MS_Sofa, NH_MS_SalonTable, NH_MS_WorkDesk, NH_MS_ChildCloset, NH_MS_ChildBed, NH_MS_Fridge,
        NH_MS_KitchenCloset, NH_MS_KitchenTable, NH_MS_Wardrobe, NH_MS_BedRoomMirror, NH_MS_CoupleBed;

    public int NH_spendChildRoom, NH_spendBedRoom, NH_spendKitchen;

    public bool isFirstHouseFinished;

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
        _stored = Services.save.Load();
        var problems = SaveRecordFields.Read(this, _stored);
        if (problems.Count == 0) return;
        // the next save replaces what was typed into the file: it is kept as it was first
        var aside = Services.save.KeepAside();
        var kept = aside != null ? $" The file as it was is kept as {aside}." : "";
        var store = Services.save is JsonSaveGameStore file ? file.path : "the save record";
        foreach (var problem in problems) Debug.LogWarning($"{store}: {problem}{kept}");
    }

    protected override void Start()
    {
        var tuning = RemoteManager.instance;
        totalRequiredSpent = tuning.moneyAmountLevel1 + tuning.moneyAmountLevel2 + tuning.moneyAmountLevel3 + tuning.moneyAmountLevel4;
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

    /// <summary>Marks the first house finished once every furniture spot in it is fully paid, and reports that once.</summary>
    public void checkEverythingUnlock()
    {
        for (int i = 0; i < SaveRecordFields.FirstHouseFurnitureCount; i++)
            if (SaveRecordFields.IntAt(this, i) < totalRequiredSpent) return;
        isFirstHouseFinished = true;
        if (isLogged) return;
        Services.analytics.Event("first_house_finished", SceneManagement.LoadLevelNumber());
        isLogged = true;
    }
}
