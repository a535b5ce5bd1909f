using System.Text.Json.Serialization;
using Engine;
using YearsTogether;

namespace Economy;

/// <summary>What one house held after a level: the money paid in (each piece and room counted up to its price), the
/// house's whole price, the rooms paid in full, and whether the game counts it finished.</summary>
public sealed record HouseLevel(string house, long paid, long price, string[] roomsOpen, bool finished)
{
    /// <summary>The share of the house paid for, 0 to 1.</summary>
    [JsonIgnore] public double progress => price == 0 ? 0 : (double)paid / price;
}

/// <summary>What one level left behind: the money the run brought and the house spent, the wallet, and every house.</summary>
public sealed record LevelRow(int level, int earned, int spent, int wallet, HouseLevel[] houses);

/// <summary>One seed's levels, with the prices they were measured by, in words.</summary>
public sealed record RunResult(int seed, string pricing, List<LevelRow> rows);

/// <summary>Plays levels with the bot, headless, on a fresh data folder from a seed, and reads the save record after
/// each. The game keeps its state in statics, so one process plays one run.</summary>
public sealed class EconomyRun
{
    private static readonly string[] FirstRooms = { "child room", "kitchen", "bedroom", "garden" };
    private static readonly string[] SecondRooms = { "child room", "kitchen", "bedroom" };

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
        Debug.writeToStderr = false;
        Debug.sinks += (level, message) => { if (level != "info") Console.Error.WriteLine($"[{level}] {message}"); };
        using var log = new GameLog(DataFolder.Resolve(_data));
        Services.UseLocal(DataFolder.Resolve(_data));
        Frame.strict = false;
        Application.isHeadless = true;
        Engine.Random.InitState(_seed);
        GameHost.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.Strategy.good, _levels);

        int played = 0, spentBefore = 0;
        const int FramesPerLevel = 60 * 60 * 6;
        long frames = 0;
        while (!Application.quitRequested && frames < (long)FramesPerLevel * _levels)
        {
            Frame.Tick(1f / 60f);
            frames++;
            tuning ??= RemoteManager.instance.Alive() ? TuningPrices.From(RemoteManager.instance) : null;
            if (bot.levelsPlayed == played) continue;
            // the next level's scene has loaded the record the done button saved
            played = bot.levelsPlayed;
            rows.Add(new LevelRow(played, bot.lastRun?.money ?? 0, bot.spentTotal - spentBefore, SaveManager.instance.Money,
                Houses(SaveManager.instance, tuning)));
            spentBefore = bot.spentTotal;
        }
        return new RunResult(_seed, tuning?.Describe() ?? "prices: not read", rows);
    }

    private static HouseLevel[] Houses(SaveManager s, TuningPrices p)
    {
        var firstPieces = new[] { s.MS_TV, s.MS_Sofa, s.MS_SalonTable, s.MS_WorkDesk, s.MS_ChildCloset, s.MS_ChildBed, s.MS_Fridge,
            s.MS_KitchenCloset, s.MS_KitchenTable, s.MS_Wardrobe, s.MS_BedRoomMirror, s.MS_CoupleBed, s.MS_Pool, s.MS_OutdoorChair, s.MS_Car };
        var firstRooms = new[] { s.spendChildRoom, s.spendKitchen, s.spendBedRoom, s.spendGarden };
        var secondPieces = new[] { s.NH_MS_TV, s.NH_MS_Sofa, s.NH_MS_SalonTable, s.NH_MS_WorkDesk, s.NH_MS_ChildCloset, s.NH_MS_ChildBed,
            s.NH_MS_Fridge, s.NH_MS_KitchenCloset, s.NH_MS_KitchenTable, s.NH_MS_Wardrobe, s.NH_MS_BedRoomMirror, s.NH_MS_CoupleBed };
        var secondRooms = new[] { s.NH_spendChildRoom, s.NH_spendKitchen, s.NH_spendBedRoom };
        var first = House("first house", firstPieces, p.firstPiece, firstRooms, p.firstRoom, FirstRooms);
        var second = House("second house", secondPieces, p.secondPiece, secondRooms, p.secondRoom, SecondRooms);
        return new[] { first with { finished = s.isFirstHouseFinished }, second };
    }

    private static HouseLevel House(string name, int[] pieces, int piecePrice, int[] rooms, int roomPrice, string[] roomNames)
    {
        long paid = 0;
        foreach (int v in pieces) paid += Math.Min(v, piecePrice);
        foreach (int v in rooms) paid += Math.Min(v, roomPrice);
        long price = (long)pieces.Length * piecePrice + (long)rooms.Length * roomPrice;
        var open = roomNames.Where((_, k) => rooms[k] >= roomPrice).ToArray();
        return new HouseLevel(name, paid, price, open, paid >= price);
    }
}

/// <summary>The prices the report measures progress by.</summary>
public sealed record TuningPrices(int firstPiece, int secondPiece, int firstRoom, int secondRoom)
{
    public static TuningPrices From(RemoteManager t) => new(
        t.moneyAmountLevel1 + t.moneyAmountLevel2 + t.moneyAmountLevel3 + t.moneyAmountLevel4,
        t.nh_moneyAmountLevel1 + t.nh_moneyAmountLevel2 + t.nh_moneyAmountLevel3,
        RoomBehaviour.RoomPrice, NewHouseRoomCornerBehaviour.RoomPrice);

    public string Describe() =>
        $"prices: first-house piece {firstPiece}, room {firstRoom}, whole house {15 * firstPiece + 4 * firstRoom}; "
        + $"second-house piece {secondPiece}, room {secondRoom}, whole house {12 * secondPiece + 3 * secondRoom}";
}
