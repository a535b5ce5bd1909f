using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record: money, what every house holds, premium unlocks, themes, pets and the
/// vibration setting. Loaded when each level scene is created and saved at the save points; the done button's
/// <see cref="Save"/> also ends the level.</summary>
public class SaveManager : Behaviour
{
    public static SaveManager Instance;

    /// <summary>What each house holds and which are finished.</summary>
    public readonly HouseLedger Houses = new();

    public int Money;

    /// <summary>"first_house_finished" has been reported.</summary>
    public bool IsLogged;

    public bool IsVacuum;

    public bool PremiumRoomUnlock;

    public bool PremiumBed, PremiumPC_Set, PremiumSportCenter, PremiumSnack;

    // the applied theme (none: the original look) and the owned ones
    public bool Gothic, Royal, Hippie, Asian;
    public bool IsGothicClaim, IsRoyalClaim, IsHippieClaim, IsAsianClaim;

    // the pet shown with the couple and the owned ones
    public bool IsDog, IsCat, IsFox, IsPig, IsRabbit, IsLama, IsPengu, IsGoat;
    public bool IsDogClaim, IsCatClaim, IsFoxClaim, IsPigClaim, IsRabbitClaim, IsLamaClaim, IsPenguClaim, IsGoatClaim;

    /// <summary>How many pets the random pet reward has granted.</summary>
    public int PetClaimOrder;

    public bool IsVibration = true;

    // the record as loaded, so fields this version does not know survive every save
    private JsonObject _stored;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        Houses.HouseFinished += ReportFinished;
        Houses.StepPaid += PurchaseFeedback.Show;
        _stored = Services.Save.Load();
        bool earlier = SaveRecordFields.IsLegacy(_stored);
        var problems = SaveRecordFields.Read(this, _stored);
        // a save in the earlier format stays as it was until one in this format has been read back
        if (earlier) Services.Save.KeepEarlierFormat();
        else if (_stored != null) Services.Save.ReadBackCurrentFormat();
        if (problems.Count == 0) return;
        // the next save replaces what was typed into the file: it is kept as it was first
        var aside = Services.Save.KeepAside();
        var kept = aside != null ? $" The file as it was is kept as {aside}." : "";
        var store = Services.Save is JsonSaveGameStore file ? file.Path : "the save record";
        foreach (var problem in problems) Debug.LogWarning($"{store}: {problem}{kept}");
    }

    /// <summary>The done button: saves the record, completes the level and runs the done-button interstitial decision.</summary>
    public void Save()
    {
        // the first level's hints go before the win screen shows
        if (SceneManagement.LoadLevelNumber() == 1 && TutorialManager.Instance.Alive())
            TutorialManager.Instance.GetComponentInChildren<Canvas>(true).Enabled = false;
        SaveRecord();
        GameManager.Instance.CompleteLevel();
        AdsManager.TryShowInterstitial(RemoteManager.Instance.DoneButtonInterstitial, AdsManager.DoneButtonInterstitialEvent);
    }

    /// <summary>Asks the save-game store to keep the record as it is now (also the save point of a granted theme).</summary>
    public void SaveRecord()
    {
        // a payout still counting up is the player's already
        var wallet = IdleCurrencySystem.Instance.Alive() ? IdleCurrencySystem.Instance.Settled : null;
        if (wallet.HasValue) Money = (int)wallet.Value;
        var writer = JsonFile.BeginWrite();
        SaveRecordFields.Write(writer, this, _stored);
        Services.Save.Save(JsonFile.EndWrite());
    }

    /// <summary>Keeps a reward granted just now: the record is saved before the claim is reported, so a kill right
    /// after the report never loses what it reports.</summary>
    public void KeepGrant(string claimEvent)
    {
        SaveRecord();
        Services.Analytics.Event(claimEvent, SceneManagement.LoadLevelNumber());
    }

    /// <summary>Marks the house in use finished once every piece in it is fully paid (reported once, by the event).</summary>
    public void CheckEverythingUnlock() => Houses.CheckFinished(Houses.InUse);

    // a house's own finish is reported once (only the first house has an event of its own)
    private void ReportFinished(HouseDefinition house)
    {
        if (house.FinishedEvent == null || (house == HouseDefinitions.Cottage && IsLogged)) return;
        Services.Analytics.Event(house.FinishedEvent, SceneManagement.LoadLevelNumber());
        if (house == HouseDefinitions.Cottage) IsLogged = true;
    }
}
