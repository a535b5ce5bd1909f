using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

/// <summary>Base of the spot tests: boots into the house phase with a save record and tuning given by the test, and
/// reads the spots, their labels and the stage models shown.</summary>
public abstract class SpotTest : HouseTest
{
    /// <summary>Boots into the house phase with <paramref name="saved"/> as the stored record (fields by name) and
    /// <paramref name="tuning"/> as remote values ("moneyAmountLevel2=1000").</summary>
    protected void Boot(string saved = "", params string[] tuning)
    {
        var record = new JsonObject();
        foreach (var pair in saved.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (name, value) = Split(pair);
            record[name] = value == "true" ? JsonValue.Create(true) : JsonValue.Create(int.Parse(value));
        }
        Fakes.Save.Stored = record;
        foreach (var pair in tuning)
        {
            var (name, value) = Split(pair);
            Fakes.Remote.Values[name] = int.Parse(value);
        }
        BootToHouse();
    }

    private static (string, string) Split(string pair)
    {
        var parts = pair.Split('=');
        return (parts[0].Trim(), parts[1].Trim());
    }

    /// <summary>The house in use: the first until it is finished.</summary>
    protected static Transform HouseInUse =>
        (GameObject.Find(HouseDefinitions.Townhouse.Name.Root)?.Transform is { } two && two.GameObject.ActiveInHierarchy) ? two : House;

    /// <summary>A spot of the house in use by its name ("tv", "kitchenRoom"), active or not.</summary>
    protected static T Spot<T>(string name) where T : SpendSpot =>
        HouseInUse.Find(HouseFurniture.SpotGroup + "/" + name).GetComponent<T>();

    protected static string Label(SpendSpot spot) => spot.RequiredText.Text;

    /// <summary>Which stage (1 to 5) of a first-house piece is shown; fails unless exactly one is.</summary>
    protected static int StageShown(string piece) => Shown(House.Find("Places/" + HousePrefab.FurnitureGroup + "/" + piece));

    /// <summary>Which stage (1 to 4) of a second-house piece is shown.</summary>
    protected static int SecondStageShown(string piece) => Shown(HouseInUse.Find("Places/" + HousePrefab.FurnitureGroup + "/" + piece));

    private static int Shown(Transform place)
    {
        int shown = 0, count = 0;
        for (int i = 0; i < place.ChildCount; i++)
            if (place.GetChild(i).GameObject.ActiveSelf && place.GetChild(i).Name.StartsWith("Stage"))
            {
                shown = i + 1;
                count++;
            }
        Assert.Equal(1, count);
        return shown;
    }

    /// <summary>Puts the couple standing still on a spot.</summary>
    protected static void StandOn(SpendSpot spot) => Put(spot.Transform.Position);

    protected static float Wallet
    {
        get => IdleCurrencySystem.Instance.Currency;
        set => IdleCurrencySystem.Instance.Currency = value;
    }

    protected static SaveManager Save => SaveManager.Instance;
    protected static IdleBehaviour Spender => IdleBehaviour.Instance;
}
