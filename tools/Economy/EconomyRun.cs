using System.Text.Json.Serialization;
using Engine;
using YearsTogether;

namespace Economy;

/// <summary>What one house held after a level: the money paid in (each piece and room counted up to its price), the
/// house's whole price, the rooms paid in full, and whether the game counts it finished.</summary>
public sealed record HouseLevel(string House, long Paid, long Price, string[] RoomsOpen, bool Finished)
{
    /// <summary>The share of the house paid for, 0 to 1.</summary>
    [JsonIgnore] public double Progress => Price == 0 ? 0 : (double)Paid / Price;
}

/// <summary>What one level left behind: the money the run brought and the house spent, the wallet, and every house.</summary>
public sealed record LevelRow(int Level, int Earned, int Spent, int Wallet, HouseLevel[] Houses);

/// <summary>One seed's levels, with the prices they were measured by, in words.</summary>
public sealed record RunResult(int Seed, string Pricing, List<LevelRow> Rows);

/// <summary>Plays levels with the bot, headless, on a fresh data folder from a seed, and reads the save record after
/// each. The game keeps its state in statics, so one process plays one run.</summary>
public sealed class EconomyRun
{
    private readonly string _data;
    private readonly int _levels, _seed;

    public EconomyRun(string data, int levels, int seed)
    {
        _data = data;
        _levels = levels;
        _seed = seed;
    }

    public RunResult Play()
    {
        var rows = new List<LevelRow>();
        TuningPrices tuning = null;
        // the game's own chatter stays out of the report; its warnings (a bad tuning value) do not
        Debug.WriteToStderr = false;
        Debug.Sinks += (level, message) => { if (level != "info") Console.Error.WriteLine($"[{level}] {message}"); };
        using var log = new GameLog(DataFolder.Resolve(_data));
        Services.UseLocal(DataFolder.Resolve(_data));
        Frame.Strict = false;
        Application.IsHeadless = true;
        Engine.Random.InitState(_seed);
        GameHost.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.StrategyKind.good, _levels);

        int played = 0, spentBefore = 0;
        const int FramesPerLevel = 60 * 60 * 6;
        long frames = 0;
        while (!Application.QuitRequested && frames < (long)FramesPerLevel * _levels)
        {
            Frame.Tick(1f / 60f);
            frames++;
            tuning ??= RemoteManager.Instance.Alive() ? TuningPrices.From(RemoteManager.Instance) : null;
            if (bot.LevelsPlayed == played) continue;
            // the next level's scene has loaded the record the done button saved
            played = bot.LevelsPlayed;
            rows.Add(new LevelRow(played, bot.LastRun?.Money ?? 0, bot.SpentTotal - spentBefore, SaveManager.Instance.Money,
                Houses(SaveManager.Instance, RemoteManager.Instance)));
            spentBefore = bot.SpentTotal;
        }
        return new RunResult(_seed, tuning?.Describe() ?? "prices: not read", rows);
    }

    // every house of the table as the record holds it, each piece and room counted up to its price
    private static HouseLevel[] Houses(SaveManager s, RemoteManager tuning)
    {
        var houses = new HouseLevel[HouseDefinitions.All.Length];
        for (int h = 0; h < houses.Length; h++)
        {
            var house = HouseDefinitions.All[h];
            long paid = 0, price = 0;
            var open = new List<string>();
            foreach (var part in house.Pieces.Concat(house.Rooms))
            {
                int full = house.FullPrice(part, tuning);
                int into = s.Houses.PaidInto(part);
                paid += Math.Min(into, full);
                price += full;
                if (part.IsRoom && into >= full) open.Add(part.Label.ToLowerInvariant());
            }
            houses[h] = new HouseLevel(house.Id, paid, price, open.ToArray(), s.Houses.IsFinished(house));
        }
        return houses;
    }
}

/// <summary>The prices the report measures progress by, per house in the table's order.</summary>
public sealed record TuningPrices(IReadOnlyList<(string house, int piece, int room, long whole)> Houses)
{
    public static TuningPrices From(RemoteManager t) => new(HouseDefinitions.All
        .Select(h => (h.Id, h.PiecePrice(t), h.RoomPrice, (long)h.Pieces.Length * h.PiecePrice(t) + (long)h.Rooms.Length * h.RoomPrice))
        .ToList());

    public string Describe() =>
        "prices: " + string.Join("; ", Houses.Select(h => $"{h.house} piece {h.piece}, room {h.room}, whole house {h.whole}"));
}
