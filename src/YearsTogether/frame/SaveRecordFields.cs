using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The stored fields of the save record, in declared order, with how each is read from and written to the
/// store's JSON object. A table instead of reflection keeps the names and types explicit.</summary>
internal static class SaveRecordFields
{
    internal delegate ref int IntField(SaveManager s);
    internal delegate ref bool BoolField(SaveManager s);

    /// <summary>One stored field: its name in the record and a reference to it (exactly one of the two is set); an int
    /// field also has the range a sane value lies in.</summary>
    internal sealed record Field(string name, IntField intField, BoolField boolField, int min = 0, int max = 0);

    /// <summary>The most a spot can have taken: four steps at the highest price the tuning accepts.</summary>
    internal const int MaxSpent = 4 * RemoteManager.MaxPrice;

    /// <summary>The table starts with the first house's furniture fields, in the order of the spot kinds.</summary>
    internal const int FirstHouseFurnitureCount = 15;

    internal static readonly Field[] All =
    {
        I(nameof(SaveManager.MS_TV), s => ref s.MS_TV),
        I(nameof(SaveManager.MS_Sofa), s => ref s.MS_Sofa),
        I(nameof(SaveManager.MS_SalonTable), s => ref s.MS_SalonTable),
        I(nameof(SaveManager.MS_WorkDesk), s => ref s.MS_WorkDesk),
        I(nameof(SaveManager.MS_ChildCloset), s => ref s.MS_ChildCloset),
        I(nameof(SaveManager.MS_ChildBed), s => ref s.MS_ChildBed),
        I(nameof(SaveManager.MS_Fridge), s => ref s.MS_Fridge),
        I(nameof(SaveManager.MS_KitchenCloset), s => ref s.MS_KitchenCloset),
        I(nameof(SaveManager.MS_KitchenTable), s => ref s.MS_KitchenTable),
        I(nameof(SaveManager.MS_Wardrobe), s => ref s.MS_Wardrobe),
        I(nameof(SaveManager.MS_BedRoomMirror), s => ref s.MS_BedRoomMirror),
        I(nameof(SaveManager.MS_CoupleBed), s => ref s.MS_CoupleBed),
        I(nameof(SaveManager.MS_Pool), s => ref s.MS_Pool),
        I(nameof(SaveManager.MS_OutdoorChair), s => ref s.MS_OutdoorChair),
        I(nameof(SaveManager.MS_Car), s => ref s.MS_Car),
        I(nameof(SaveManager.spendChildRoom), s => ref s.spendChildRoom),
        I(nameof(SaveManager.spendBedRoom), s => ref s.spendBedRoom),
        I(nameof(SaveManager.spendKitchen), s => ref s.spendKitchen),
        I(nameof(SaveManager.spendGarden), s => ref s.spendGarden),
        I(nameof(SaveManager.Money), s => ref s.Money, (int)IdleCurrencySystem.MaxCurrency),
        B(nameof(SaveManager.isLogged), s => ref s.isLogged),
        B(nameof(SaveManager.isVacuum), s => ref s.isVacuum),
        I(nameof(SaveManager.NH_MS_TV), s => ref s.NH_MS_TV),
        I(nameof(SaveManager.NH_MS_Sofa), s => ref s.NH_MS_Sofa),
        I(nameof(SaveManager.NH_MS_SalonTable), s => ref s.NH_MS_SalonTable),
        I(nameof(SaveManager.NH_MS_WorkDesk), s => ref s.NH_MS_WorkDesk),
        I(nameof(SaveManager.NH_MS_ChildCloset), s => ref s.NH_MS_ChildCloset),
        I(nameof(SaveManager.NH_MS_ChildBed), s => ref s.NH_MS_ChildBed),
        I(nameof(SaveManager.NH_MS_Fridge), s => ref s.NH_MS_Fridge),
        I(nameof(SaveManager.NH_MS_KitchenCloset), s => ref s.NH_MS_KitchenCloset),
        I(nameof(SaveManager.NH_MS_KitchenTable), s => ref s.NH_MS_KitchenTable),
        I(nameof(SaveManager.NH_MS_Wardrobe), s => ref s.NH_MS_Wardrobe),
        I(nameof(SaveManager.NH_MS_BedRoomMirror), s => ref s.NH_MS_BedRoomMirror),
        I(nameof(SaveManager.NH_MS_CoupleBed), s => ref s.NH_MS_CoupleBed),
        I(nameof(SaveManager.NH_spendChildRoom), s => ref s.NH_spendChildRoom),
        I(nameof(SaveManager.NH_spendBedRoom), s => ref s.NH_spendBedRoom),
        I(nameof(SaveManager.NH_spendKitchen), s => ref s.NH_spendKitchen),
        B(nameof(SaveManager.isFirstHouseFinished), s => ref s.isFirstHouseFinished),
        B(nameof(SaveManager.premiumRoomUnlock), s => ref s.premiumRoomUnlock),
        B(nameof(SaveManager.premiumBed), s => ref s.premiumBed),
        B(nameof(SaveManager.premiumPC_Set), s => ref s.premiumPC_Set),
        B(nameof(SaveManager.premiumSportCenter), s => ref s.premiumSportCenter),
        B(nameof(SaveManager.premiumSnack), s => ref s.premiumSnack),
        B(nameof(SaveManager.Gothic), s => ref s.Gothic),
        B(nameof(SaveManager.Royal), s => ref s.Royal),
        B(nameof(SaveManager.Hippie), s => ref s.Hippie),
        B(nameof(SaveManager.Asian), s => ref s.Asian),
        B(nameof(SaveManager.isGothicClaim), s => ref s.isGothicClaim),
        B(nameof(SaveManager.isRoyalClaim), s => ref s.isRoyalClaim),
        B(nameof(SaveManager.isHippieClaim), s => ref s.isHippieClaim),
        B(nameof(SaveManager.isAsianClaim), s => ref s.isAsianClaim),
        B(nameof(SaveManager.isDog), s => ref s.isDog),
        B(nameof(SaveManager.isCat), s => ref s.isCat),
        B(nameof(SaveManager.isFox), s => ref s.isFox),
        B(nameof(SaveManager.isPig), s => ref s.isPig),
        B(nameof(SaveManager.isRabbit), s => ref s.isRabbit),
        B(nameof(SaveManager.isLama), s => ref s.isLama),
        B(nameof(SaveManager.isPengu), s => ref s.isPengu),
        B(nameof(SaveManager.isGoat), s => ref s.isGoat),
        B(nameof(SaveManager.isDogClaim), s => ref s.isDogClaim),
        B(nameof(SaveManager.isCatClaim), s => ref s.isCatClaim),
        B(nameof(SaveManager.isFoxClaim), s => ref s.isFoxClaim),
        B(nameof(SaveManager.isPigClaim), s => ref s.isPigClaim),
        B(nameof(SaveManager.isRabbitClaim), s => ref s.isRabbitClaim),
        B(nameof(SaveManager.isLamaClaim), s => ref s.isLamaClaim),
        B(nameof(SaveManager.isPenguClaim), s => ref s.isPenguClaim),
        B(nameof(SaveManager.isGoatClaim), s => ref s.isGoatClaim),
        I(nameof(SaveManager.petClaimOrder), s => ref s.petClaimOrder, PetWheelScreen.GrantOrder.Length),
        B(nameof(SaveManager.isVibration), s => ref s.isVibration),
    };

    private static readonly HashSet<string> Known = BuildKnown();

    // every int field counts money or grants: none is below 0
    private static Field I(string name, IntField field, int max = MaxSpent) => new(name, field, null, 0, max);
    private static Field B(string name, BoolField field) => new(name, null, field);

    private static HashSet<string> BuildKnown()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in All) names.Add(f.name);
        return names;
    }

    /// <summary>The int field at row <paramref name="index"/> of <paramref name="s"/>.</summary>
    internal static int IntAt(SaveManager s, int index) => All[index].intField(s);

    /// <summary>Copies the stored values into <paramref name="s"/> and says, field by field, what it could not take as
    /// it is: a field of the wrong kind keeps its starting value, a number out of its range is brought into it, and a
    /// field this version does not know is left out of the next save once such fields together grow too large to
    /// carry (removed from <paramref name="record"/>). A field the record lacks keeps its starting value.</summary>
    internal static List<string> Read(SaveManager s, JsonObject record)
    {
        var problems = new List<string>();
        if (record is null) return problems;
        foreach (var f in All)
        {
            if (!record.TryGetPropertyValue(f.name, out var node)) continue;
            string problem;
            if (f.intField != null)
            {
                if (JsonValues.TryInt(node, out int v, out problem))
                {
                    f.intField(s) = Math.Clamp(v, f.min, f.max);
                    if (v >= f.min && v <= f.max) continue;
                    problem = v < f.min ? $"{JsonValues.Describe(node)}, below {f.min}" : $"{JsonValues.Describe(node)}, above {f.max}";
                }
            }
            else if (JsonValues.TryBool(node, out bool b, out problem)) { f.boolField(s) = b; continue; }
            problems.Add($"\"{f.name}\" is {problem}; it starts from {Current(s, f)} and the next save replaces it.");
        }
        foreach (var (name, bytes) in JsonFile.DropCarriedPastLimit(record, name => !Known.Contains(name)))
            problems.Add($"{LogText.Quote(name)}, a field this version does not use, holds {JsonFile.ShowSize(bytes)}, more than a save "
                + "can carry; the next save leaves it out.");
        return problems;
    }

    /// <summary>A record of every field of <paramref name="s"/> in declared order, followed by the fields of
    /// <paramref name="previous"/> that this version does not know, so a newer version's data is not lost.</summary>
    internal static JsonObject Write(SaveManager s, JsonObject previous)
    {
        var record = new JsonObject();
        foreach (var f in All)
            record[f.name] = f.intField != null ? JsonValue.Create(f.intField(s)) : JsonValue.Create(f.boolField(s));
        if (previous is null) return record;
        foreach (var (name, node) in previous)
            if (!Known.Contains(name)) record[name] = node?.DeepClone();
        return record;
    }

    private static string Current(SaveManager s, Field f) => f.intField != null ? f.intField(s).ToString() : f.boolField(s) ? "true" : "false";
}
