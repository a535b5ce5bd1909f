using Engine;
using YearsTogether;

namespace Economy;

/// <summary>What one level left behind: the money the run brought and the house spent, the wallet, and what the save
/// record holds for every first-house piece and room and every second-house piece and room afterwards.</summary>
public sealed record LevelRow(int level, int earned, int spent, int wallet, int[] firstPieces, int[] firstRooms,
    int[] secondPieces, int[] secondRooms, bool firstHouseFinished);

/// <summary>Plays levels with the bot, headless, on a fresh data folder, and reads the save record after each.</summary>
public sealed class EconomyRun
{
    private readonly string _data;
    private readonly int _levels;

    /// <summary>The tuning the levels were played with, as the game read it.</summary>
    public TuningPrices tuning { get; private set; }

    public EconomyRun(string data, int levels)
    {
        _data = data;
        _levels = levels;
    }

    public List<LevelRow> Play()
    {
        var rows = new List<LevelRow>();
        // the game's own chatter stays out of the report; its warnings (a bad tuning value) do not
        Debug.writeToStderr = false;
        Debug.sinks += (level, message) => { if (level != "info") Console.Error.WriteLine($"[{level}] {message}"); };
        using var log = new GameLog(DataFolder.Resolve(_data));
        Services.UseLocal(DataFolder.Resolve(_data));
        Frame.strict = false;
        Application.isHeadless = true;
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
            var s = SaveManager.instance;
            rows.Add(new LevelRow(played, bot.lastRun?.money ?? 0, bot.spentTotal - spentBefore, s.Money,
                PaidInto(s, HouseDefinitions.Cottage.Pieces), PaidInto(s, HouseDefinitions.Cottage.Rooms),
                PaidInto(s, HouseDefinitions.Townhouse.Pieces), PaidInto(s, HouseDefinitions.Townhouse.Rooms),
                s.Houses.IsFinished(HouseDefinitions.Cottage)));
            spentBefore = bot.spentTotal;
        }
        return rows;
    }

    // what the record holds for each of the parts, in the house's order
    private static int[] PaidInto(SaveManager s, HousePart[] parts)
    {
        var paid = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++) paid[i] = s.Houses.PaidInto(parts[i]);
        return paid;
    }
}

/// <summary>The prices the report measures progress by.</summary>
public sealed record TuningPrices(int firstPiece, int secondPiece, int firstRoom, int secondRoom)
{
    public static TuningPrices From(RemoteManager t) => new(HouseDefinitions.Cottage.PiecePrice(t), HouseDefinitions.Townhouse.PiecePrice(t),
        HouseDefinitions.Cottage.RoomPrice, HouseDefinitions.Townhouse.RoomPrice);
}
