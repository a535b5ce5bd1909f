namespace YearsTogether;

/// <summary>The one line the program prints at exit: where the player stands and how the last run went.</summary>
public static class RunSummary
{
    public static Dictionary<string, object> Collect(int frames, AutoplayBot bot)
    {
        var couple = CoupleBehaviour.instance.Alive() ? CoupleBehaviour.instance : null;
        var last = bot?.lastRun;
        var save = SaveManager.instance.Alive() ? SaveManager.instance : null;
        return new Dictionary<string, object>
        {
            ["level"] = SceneManagement.LoadLevelNumber(),
            ["layout"] = EngineObject.FindObjectOfType<SceneManagement>()?.layoutNumber ?? 0,
            ["frames"] = frames,
            ["levelsPlayed"] = PlaySession.levelsPlayed,
            ["coupleLevel"] = last?.coupleLevel ?? couple?.Level ?? 0,
            ["bar"] = MathF.Round(last?.bar ?? couple?.barFillAmount ?? 0f, 3),
            ["finalScore"] = MathF.Round(last?.finalScore ?? couple?.finalScore ?? 0f, 3),
            ["money"] = last?.money ?? PlaySession.lastLevelMoney,
            ["wallet"] = SaveManager.instance.Alive() ? SaveManager.instance.Money : 0,
            ["highscore"] = Services.prefs.GetInt("highscore", 0),
            ["spent"] = bot?.spentTotal ?? 0,
            ["piecesComplete"] = SaveManager.instance.Alive() ? BotSpending.PiecesComplete(SaveManager.instance) : 0,
            ["premium"] = bot?.extras.premiumClaims ?? 0,
            ["wheelClaims"] = bot?.extras.wheelClaims ?? 0,
            ["theme"] = save != null ? ThemeFlags.Applied(save).ToString() : "original",
            ["themesOwned"] = save != null ? ThemeFlags.OwnedCount(save) : 0,
            ["pets"] = save != null ? PetsGranted(save) : "",
            ["petSpins"] = save?.petClaimOrder ?? 0,
            ["house"] = save?.Houses.InUse.Id ?? HouseDefinitions.All[0].Id,
            ["houses"] = save != null ? Houses(save) : new Dictionary<string, object>(),
        };
    }

    // for each house, the coins paid into it and its percent complete
    private static Dictionary<string, object> Houses(SaveManager save)
    {
        var houses = new Dictionary<string, object>();
        foreach (var house in HouseDefinitions.All)
        {
            var figures = HouseFigures.Of(save, RemoteManager.instance, house);
            houses[house.Id] = new Dictionary<string, object> { ["paid"] = figures.coins, ["percent"] = figures.percent };
        }
        return houses;
    }

    // the owned pets, listed in the order the wheel grants them
    private static string PetsGranted(SaveManager save)
    {
        var names = new List<string>();
        foreach (var type in PetWheelScreen.GrantOrder)
            if (PetFlags.IsOwned(save, type)) names.Add(type.ToString());
        return string.Join(",", names);
    }
}
