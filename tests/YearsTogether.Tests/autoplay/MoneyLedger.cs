using System.Text.Json;

namespace YearsTogether.Tests.autoplay;

/// <summary>The coins of a data folder the game played in: what the analytics says was paid into the wallet (the ATM's
/// payouts and the wheel's prizes), and where the coins are now (the house's spots and the wallet, from the save).</summary>
public sealed record MoneyLedger(int Atm, int Wheel, int WheelClaims, int InSpots, int Wallet)
{
    public int Earned => Atm + Wheel;
    public int Held => InSpots + Wallet;

    public static MoneyLedger Read(string dataFolder)
    {
        int atm = 0, wheel = 0, claims = 0;
        foreach (var line in File.ReadLines(Path.Combine(dataFolder, "analytics.jsonl")))
        {
            var e = JsonDocument.Parse(line).RootElement;
            if (e.GetProperty("type").GetString() != "currency" || e.GetProperty("currency").GetString() != ATMBehaviour.Currency) continue;
            int amount = e.GetProperty("amount").GetInt32();
            if (e.GetProperty("source").GetString() == ATMBehaviour.RunSource) atm += amount;
            else { wheel += amount; claims++; }
        }
        var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "save.json"))).RootElement;
        int inSpots = PaidIn(save, _ => true);
        return new MoneyLedger(atm, wheel, claims, inSpots, save.GetProperty("money").GetInt32());
    }

    /// <summary>The coins a stored record holds in the houses' parts that <paramref name="counts"/> picks.</summary>
    public static int PaidIn(JsonElement save, Func<HousePart, bool> counts)
    {
        int sum = 0;
        foreach (var f in save.GetProperty("houses").GetProperty("paid").EnumerateObject())
        {
            var part = HouseDefinitions.All.SelectMany(h => h.Pieces.Concat(h.Rooms)).FirstOrDefault(p => p.Key == f.Name);
            if (part == null || counts(part)) sum += f.Value.GetInt32();
        }
        return sum;
    }
}
