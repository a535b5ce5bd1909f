using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The one-time reader of a save written before the record had a format: one flat object whose keys were
/// the old field names. Each old key is mapped here, once, to where its value lives now; the next save writes the
/// record in the current format, and keys this table does not know are carried over as they were.</summary>
internal static class LegacySaveFields
{
    /// <summary>An old house key and the part it now belongs to.</summary>
    private readonly record struct PartKey(string Old, HouseDefinition House, string Part);

    // what the first two houses held: furniture under "MS_" and "NH_MS_", rooms under "spend" and "NH_spend"
    private static readonly PartKey[] Parts =
    {
        new("MS_TV", HouseDefinitions.Cottage, "tv"), new("MS_Sofa", HouseDefinitions.Cottage, "sofa"),
        new("MS_SalonTable", HouseDefinitions.Cottage, "salonTable"), new("MS_WorkDesk", HouseDefinitions.Cottage, "workDesk"),
        new("MS_ChildCloset", HouseDefinitions.Cottage, "childCloset"), new("MS_ChildBed", HouseDefinitions.Cottage, "childBed"),
        new("MS_Fridge", HouseDefinitions.Cottage, "fridge"), new("MS_KitchenCloset", HouseDefinitions.Cottage, "kitchenCloset"),
        new("MS_KitchenTable", HouseDefinitions.Cottage, "kitchenTable"), new("MS_Wardrobe", HouseDefinitions.Cottage, "wardrobe"),
        new("MS_BedRoomMirror", HouseDefinitions.Cottage, "bedRoomMirror"), new("MS_CoupleBed", HouseDefinitions.Cottage, "coupleBed"),
        new("MS_Pool", HouseDefinitions.Cottage, "pool"), new("MS_OutdoorChair", HouseDefinitions.Cottage, "outdoorChair"),
        new("MS_Car", HouseDefinitions.Cottage, "car"),
        new("spendChildRoom", HouseDefinitions.Cottage, "childRoom"), new("spendBedRoom", HouseDefinitions.Cottage, "bedRoom"),
        new("spendKitchen", HouseDefinitions.Cottage, "kitchen"), new("spendGarden", HouseDefinitions.Cottage, "garden"),
        new("NH_MS_TV", HouseDefinitions.Townhouse, "tv"), new("NH_MS_Sofa", HouseDefinitions.Townhouse, "sofa"),
        new("NH_MS_SalonTable", HouseDefinitions.Townhouse, "salonTable"), new("NH_MS_WorkDesk", HouseDefinitions.Townhouse, "workDesk"),
        new("NH_MS_ChildCloset", HouseDefinitions.Townhouse, "childCloset"), new("NH_MS_ChildBed", HouseDefinitions.Townhouse, "childBed"),
        new("NH_MS_Fridge", HouseDefinitions.Townhouse, "fridge"), new("NH_MS_KitchenCloset", HouseDefinitions.Townhouse, "kitchenCloset"),
        new("NH_MS_KitchenTable", HouseDefinitions.Townhouse, "kitchenTable"), new("NH_MS_Wardrobe", HouseDefinitions.Townhouse, "wardrobe"),
        new("NH_MS_BedRoomMirror", HouseDefinitions.Townhouse, "bedRoomMirror"), new("NH_MS_CoupleBed", HouseDefinitions.Townhouse, "coupleBed"),
        new("NH_spendChildRoom", HouseDefinitions.Townhouse, "childRoom"), new("NH_spendBedRoom", HouseDefinitions.Townhouse, "bedRoom"),
        new("NH_spendKitchen", HouseDefinitions.Townhouse, "kitchen"),
    };

    /// <summary>The old key that said the first house was finished.</summary>
    private const string FirstHouseFinished = "isFirstHouseFinished";

    /// <summary>Everything else: one value under its old name.</summary>
    internal static readonly SaveRecordFields.Field[] Singles =
    {
        new("Money", s => ref s.Money, null, 0, (int)IdleCurrencySystem.MaxCurrency),
        new("isLogged", null, s => ref s.IsLogged),
        new("isVacuum", null, s => ref s.IsVacuum),
        new("premiumRoomUnlock", null, s => ref s.PremiumRoomUnlock),
        new("premiumBed", null, s => ref s.PremiumBed),
        new("premiumPC_Set", null, s => ref s.PremiumPC_Set),
        new("premiumSportCenter", null, s => ref s.PremiumSportCenter),
        new("premiumSnack", null, s => ref s.PremiumSnack),
        new("Gothic", null, s => ref s.Gothic), new("Royal", null, s => ref s.Royal),
        new("Hippie", null, s => ref s.Hippie), new("Asian", null, s => ref s.Asian),
        new("isGothicClaim", null, s => ref s.IsGothicClaim), new("isRoyalClaim", null, s => ref s.IsRoyalClaim),
        new("isHippieClaim", null, s => ref s.IsHippieClaim), new("isAsianClaim", null, s => ref s.IsAsianClaim),
        new("isDog", null, s => ref s.IsDog), new("isCat", null, s => ref s.IsCat), new("isFox", null, s => ref s.IsFox),
        new("isPig", null, s => ref s.IsPig), new("isRabbit", null, s => ref s.IsRabbit), new("isLama", null, s => ref s.IsLama),
        new("isPengu", null, s => ref s.IsPengu), new("isGoat", null, s => ref s.IsGoat),
        new("isDogClaim", null, s => ref s.IsDogClaim), new("isCatClaim", null, s => ref s.IsCatClaim),
        new("isFoxClaim", null, s => ref s.IsFoxClaim), new("isPigClaim", null, s => ref s.IsPigClaim),
        new("isRabbitClaim", null, s => ref s.IsRabbitClaim), new("isLamaClaim", null, s => ref s.IsLamaClaim),
        new("isPenguClaim", null, s => ref s.IsPenguClaim), new("isGoatClaim", null, s => ref s.IsGoatClaim),
        new("petClaimOrder", s => ref s.PetClaimOrder, null, 0, PetWheelScreen.GrantOrder.Length),
        new("isVibration", null, s => ref s.IsVibration),
    };

    private static readonly HashSet<string> Known = BuildKnown();

    private static HashSet<string> BuildKnown()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal) { FirstHouseFinished };
        foreach (var p in Parts) keys.Add(p.Old);
        foreach (var f in Singles) keys.Add(f.Key);
        return keys;
    }

    /// <summary>True when <paramref name="key"/> is one of the old record's own.</summary>
    internal static bool Knows(string key) => Known.Contains(key);

    /// <summary>Reads an old record into <paramref name="s"/>, saying what it could not take as it was.</summary>
    internal static List<string> Read(SaveManager s, JsonObject record)
    {
        var problems = new List<string>();
        foreach (var p in Parts)
        {
            if (!record.TryGetPropertyValue(p.Old, out var node)) continue;
            var key = HousePart.KeyOf(p.House.Id, p.Part);
            if (SaveRecordFields.TakeInt(node, p.Old, 0, SaveRecordFields.MaxSpent, s.Houses.PaidInto(key), problems, out int v))
                s.Houses.Load(key, v);
        }
        foreach (var f in Singles)
            if (record.TryGetPropertyValue(f.Key, out var node)) SaveRecordFields.ReadSingle(s, f, node, problems);
        if (record.TryGetPropertyValue(FirstHouseFinished, out var finished))
        {
            if (JsonValues.TryBool(finished, out bool done, out string problem)) { if (done) s.Houses.LoadFinished(HouseDefinitions.Cottage.Id); }
            else problems.Add($"\"{FirstHouseFinished}\" is {problem}; it starts from false and the next save replaces it.");
        }
        SaveRecordFields.DropLarge(record, name => !Known.Contains(name), problems);
        return problems;
    }
}
