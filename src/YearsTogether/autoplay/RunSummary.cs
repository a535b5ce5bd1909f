namespace YearsTogether;

/// <summary>The one line the program prints at exit: where the player stands and how the last run went.</summary>
public static class RunSummary
{
    public static Dictionary<string, object> Collect(int frames, AutoplayBot bot)
    {
        var couple = CoupleBehaviour.Instance.Alive() ? CoupleBehaviour.Instance : null;
        var last = bot?.LastRun;
        var save = SaveManager.Instance.Alive() ? SaveManager.Instance : null;
        return new Dictionary<string, object>
        {
            ["level"] = SceneManagement.LoadLevelNumber(),
            ["layout"] = EngineObject.FindObjectOfType<SceneManagement>()?.LayoutNumber ?? 0,
            ["frames"] = frames,
            ["levelsPlayed"] = PlaySession.LevelsPlayed,
            ["coupleLevel"] = last?.CoupleLevel ?? couple?.Level ?? 0,
            ["bar"] = MathF.Round(last?.Bar ?? couple?.BarFillAmount ?? 0f, 3),
            ["finalScore"] = MathF.Round(last?.FinalScore ?? couple?.FinalScore ?? 0f, 3),
            ["money"] = last?.Money ?? PlaySession.LastLevelMoney,
            ["wallet"] = SaveManager.Instance.Alive() ? SaveManager.Instance.Money : 0,
            ["highscore"] = Services.Prefs.GetInt("highscore", 0),
            ["spent"] = bot?.SpentTotal ?? 0,
            ["piecesComplete"] = SaveManager.Instance.Alive() ? BotSpending.PiecesComplete(SaveManager.Instance) : 0,
            ["premium"] = bot?.Extras.PremiumClaims ?? 0,
            ["wheelClaims"] = bot?.Extras.WheelClaims ?? 0,
            ["theme"] = save != null ? ThemeFlags.Applied(save).ToString() : "original",
            ["themesOwned"] = save != null ? ThemeFlags.OwnedCount(save) : 0,
            ["pets"] = save != null ? PetsGranted(save) : "",
            ["petSpins"] = save?.PetClaimOrder ?? 0,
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
            var figures = HouseFigures.Of(save, RemoteManager.Instance, house);
            houses[house.Id] = new Dictionary<string, object> { ["paid"] = figures.Coins, ["percent"] = figures.Percent };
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
