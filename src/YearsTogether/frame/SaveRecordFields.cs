using System.Text.Json;
using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The save record as plain data: every key is written here once, as a string. The record holds the wallet,
/// what each house holds (a map keyed by house and part, "cottage/tv"), the finished houses, the claimed extras,
/// the owned and current themes and pets, and the settings. A record with no format is one written by an earlier
/// version of the game and is read by <see cref="LegacySaveFields"/>. Keys this version does not know are kept.</summary>
internal static class SaveRecordFields
{
    internal delegate ref int IntField(SaveManager s);
    internal delegate ref bool BoolField(SaveManager s);

    /// <summary>A flag of the record that is one member of a set (an extra, a theme, a pet): its id and where it lives.</summary>
    internal readonly record struct Member(string Id, BoolField Flag);

    /// <summary>A single number or switch of the record, with the range a sane number lies in.</summary>
    internal sealed record Field(string Key, IntField IntField, BoolField BoolField, int Min = 0, int Max = 0);

    /// <summary>The format this version writes.</summary>
    internal const int Format = 2;

    internal const string FormatKey = "format", HousesKey = "houses", PaidKey = "paid", FinishedKey = "finished", ExtrasKey = "extras",
        ThemesKey = "themes", PetsKey = "pets", OwnedKey = "owned", CurrentKey = "current";

    /// <summary>The most a spot can have taken: four steps at the highest price the tuning accepts.</summary>
    internal const int MaxSpent = 4 * RemoteManager.MaxPrice;

    internal static readonly Field[] Singles =
    {
        new("money", s => ref s.Money, null, 0, (int)IdleCurrencySystem.MaxCurrency),
        new("firstHouseReported", null, s => ref s.IsLogged),
        new("petClaimOrder", s => ref s.PetClaimOrder, null, 0, PetWheelScreen.GrantOrder.Length),
        new("vibration", null, s => ref s.IsVibration),
    };

    /// <summary>The rewarded extras, claimed once and kept whichever house is in use.</summary>
    internal static readonly Member[] Extras =
    {
        new("vacuum", s => ref s.IsVacuum), new("premiumRoom", s => ref s.PremiumRoomUnlock), new("premiumBed", s => ref s.PremiumBed),
        new("pcSet", s => ref s.PremiumPC_Set), new("sportCenter", s => ref s.PremiumSportCenter), new("snackBar", s => ref s.PremiumSnack),
    };

    /// <summary>The themes, from their rows: the owned flag and the applied one of each, under the theme's name.</summary>
    internal static readonly (Member Owned, Member Current)[] Themes =
        Array.ConvertAll(ThemeFlags.Rows, r => (new Member(r.Type.ToString(), r.Claimed), new Member(r.Type.ToString(), r.Applied)));

    /// <summary>The pets, from their rows: the owned flag and the one living with the couple, under the pet's name.</summary>
    internal static readonly (Member Owned, Member Current)[] Pets =
        Array.ConvertAll(PetFlags.Rows, r => (new Member(r.Type.ToString(), r.Claimed), new Member(r.Type.ToString(), r.Current)));

    private static readonly HashSet<string> Known = BuildKnown();

    private static HashSet<string> BuildKnown()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal) { FormatKey, HousesKey, ExtrasKey, ThemesKey, PetsKey };
        foreach (var f in Singles) keys.Add(f.Key);
        return keys;
    }

    /// <summary>True when <paramref name="record"/> was written by an earlier version (it has no format).</summary>
    internal static bool IsLegacy(JsonObject record) => record != null && record.Count > 0 && !record.ContainsKey(FormatKey);

    /// <summary>Copies the stored values into <paramref name="s"/> and says, value by value, what it could not take as
    /// it is: a value of the wrong kind keeps its starting value, a number out of its range is brought into it, and a
    /// key this version does not know is left out of the next save once such keys together grow too large to carry
    /// (removed from <paramref name="record"/>).</summary>
    internal static List<string> Read(SaveManager s, JsonObject record)
    {
        var problems = new List<string>();
        if (record is null) return problems;
        if (IsLegacy(record)) return LegacySaveFields.Read(s, record);
        foreach (var f in Singles)
            if (record.TryGetPropertyValue(f.Key, out var node)) ReadSingle(s, f, node, problems);
        if (record[HousesKey] is JsonObject houses)
        {
            if (houses[PaidKey] is JsonObject paid)
                foreach (var (key, node) in paid)
                    if (TakeInt(node, key, 0, MaxSpent, s.Houses.PaidInto(key), problems, out int v)) s.Houses.Load(key, v);
            foreach (var id in Strings(houses[FinishedKey])) s.Houses.LoadFinished(id);
        }
        ReadSet(s, Strings(record[ExtrasKey]), Extras);
        ReadPair(s, record[ThemesKey], Themes);
        ReadPair(s, record[PetsKey], Pets);
        DropLarge(record, name => !Known.Contains(name), problems);
        return problems;
    }

    /// <summary>Writes a record of everything in <paramref name="s"/>, followed by what <paramref name="previous"/> holds
    /// that this version does not know (keys, set members), so a newer version's data is not lost. Written straight into
    /// <paramref name="w"/>: a save builds no record of its own.</summary>
    internal static void Write(Utf8JsonWriter w, SaveManager s, JsonObject previous)
    {
        bool legacy = IsLegacy(previous);
        w.WriteStartObject();
        w.WriteNumber(FormatKey, Format);
        foreach (var f in Singles)
            if (f.IntField != null) w.WriteNumber(f.Key, f.IntField(s));
            else w.WriteBoolean(f.Key, f.BoolField(s));
        w.WriteStartObject(HousesKey);
        w.WriteStartObject(PaidKey);
        var paid = s.Houses.PaidEntries();
        while (paid.MoveNext()) w.WriteNumber(paid.Current.Key, paid.Current.Value);
        w.WriteEndObject();
        w.WriteStartArray(FinishedKey);
        var finished = s.Houses.FinishedEntries();
        while (finished.MoveNext()) w.WriteStringValue(finished.Current);
        w.WriteEndArray();
        w.WriteEndObject();
        w.WritePropertyName(ExtrasKey);
        WriteSet(w, s, Extras, legacy ? null : previous?[ExtrasKey]);
        WritePair(w, ThemesKey, s, Themes, legacy ? null : previous?[ThemesKey], currentIsOne: true);
        WritePair(w, PetsKey, s, Pets, legacy ? null : previous?[PetsKey], currentIsOne: false);
        if (previous != null)
            foreach (var (name, node) in previous)
            {
                if (legacy ? LegacySaveFields.Knows(name) : Known.Contains(name)) continue;
                w.WritePropertyName(name);
                if (node is null) w.WriteNullValue(); else node.WriteTo(w);
            }
        w.WriteEndObject();
    }

    internal static void ReadSingle(SaveManager s, Field f, JsonNode node, List<string> problems)
    {
        if (f.IntField != null)
        {
            if (TakeInt(node, f.Key, f.Min, f.Max, f.IntField(s), problems, out int v)) f.IntField(s) = v;
            return;
        }
        if (JsonValues.TryBool(node, out bool b, out string problem)) { f.BoolField(s) = b; return; }
        problems.Add($"\"{f.Key}\" is {problem}; it starts from {(f.BoolField(s) ? "true" : "false")} and the next save replaces it.");
    }

    /// <summary>Reads a number into its range; false (with the problem said) when it is no number at all.</summary>
    internal static bool TakeInt(JsonNode node, string key, int min, int max, int current, List<string> problems, out int value)
    {
        if (!JsonValues.TryInt(node, out int v, out string problem))
        {
            problems.Add($"\"{key}\" is {problem}; it starts from {current} and the next save replaces it.");
            value = current;
            return false;
        }
        value = Math.Clamp(v, min, max);
        if (v < min || v > max)
        {
            string what = v < min ? $"{JsonValues.Describe(node)}, below {min}" : $"{JsonValues.Describe(node)}, above {max}";
            problems.Add($"\"{key}\" is {what}; it starts from {value} and the next save replaces it.");
        }
        return true;
    }

    internal static void DropLarge(JsonObject record, Func<string, bool> unknown, List<string> problems)
    {
        foreach (var (name, bytes) in JsonFile.DropCarriedPastLimit(record, unknown))
            problems.Add($"{LogText.Quote(name)}, a field this version does not use, holds {JsonFile.ShowSize(bytes)}, more than a save "
                + "can carry; the next save leaves it out.");
    }

    private static IEnumerable<string> Strings(JsonNode node)
    {
        if (node is JsonArray array)
            foreach (var item in array)
                if (item is JsonValue v && v.TryGetValue(out string text)) yield return text;
        if (node is JsonValue one && one.TryGetValue(out string single) && single.Length > 0) yield return single;
    }

    // the id at place i of a stored set (an array, or one id for the applied theme), or null past its end
    private static string StringAt(JsonNode node, int i)
    {
        if (node is JsonArray array) return i < array.Count && array[i] is JsonValue v && v.TryGetValue(out string text) ? text : i < array.Count ? "" : null;
        return i == 0 && node is JsonValue one && one.TryGetValue(out string single) && single.Length > 0 ? single : null;
    }

    private static void ReadSet(SaveManager s, IEnumerable<string> ids, Member[] members)
    {
        foreach (var id in ids)
            foreach (var m in members)
                if (m.Id == id) m.Flag(s) = true;
    }

    private static void ReadPair(SaveManager s, JsonNode node, (Member Owned, Member Current)[] rows)
    {
        if (node is not JsonObject pair) return;
        foreach (var id in Strings(pair[OwnedKey]))
            foreach (var row in rows)
                if (row.Owned.Id == id) row.Owned.Flag(s) = true;
        foreach (var id in Strings(pair[CurrentKey]))
            foreach (var row in rows)
                if (row.Current.Id == id) row.Current.Flag(s) = true;
    }

    // the owned and the current members of a pair of sets, taken apart once
    private static readonly Dictionary<(Member Owned, Member Current)[], (Member[] Owned, Member[] Current)> Split = new()
    {
        [Themes] = (Array.ConvertAll(Themes, r => r.Owned), Array.ConvertAll(Themes, r => r.Current)),
        [Pets] = (Array.ConvertAll(Pets, r => r.Owned), Array.ConvertAll(Pets, r => r.Current)),
    };

    private static bool Knows(Member[] members, string id)
    {
        foreach (var m in members)
            if (m.Id == id) return true;
        return false;
    }

    // the set's members that are set, then those of the previous record this version does not know
    private static void WriteSet(Utf8JsonWriter w, SaveManager s, Member[] members, JsonNode previous)
    {
        w.WriteStartArray();
        foreach (var m in members)
            if (m.Flag(s)) w.WriteStringValue(m.Id);
        for (int i = 0; StringAt(previous, i) is { } id; i++)
            if (IsId(previous, i) && !Knows(members, id)) w.WriteStringValue(id);
        w.WriteEndArray();
    }

    // an array's item that is no string is left out, as it was read
    private static bool IsId(JsonNode node, int i) => node is not JsonArray array || (array[i] is JsonValue v && v.TryGetValue(out string _));

    private static void WritePair(Utf8JsonWriter w, string key, SaveManager s, (Member Owned, Member Current)[] rows, JsonNode previous,
        bool currentIsOne)
    {
        var (owned, current) = Split[rows];
        var stored = previous as JsonObject;
        w.WriteStartObject(key);
        w.WritePropertyName(OwnedKey);
        WriteSet(w, s, owned, stored?[OwnedKey]);
        w.WritePropertyName(CurrentKey);
        if (currentIsOne) w.WriteStringValue(FirstCurrent(s, current, stored?[CurrentKey]));
        else WriteSet(w, s, current, stored?[CurrentKey]);
        w.WriteEndObject();
    }

    // one applied theme, named; no theme applied is the original look
    private static string FirstCurrent(SaveManager s, Member[] current, JsonNode previous)
    {
        foreach (var m in current)
            if (m.Flag(s)) return m.Id;
        for (int i = 0; StringAt(previous, i) is { } id; i++)
            if (IsId(previous, i) && !Knows(current, id)) return id;
        return "";
    }
}
