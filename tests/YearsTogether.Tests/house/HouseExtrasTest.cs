using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

/// <summary>Base of the tests of the house's rewarded extras: finds the spots, stores what was claimed before,
/// stands the couple on a place and presses interface buttons with a real tap.</summary>
public abstract class HouseExtrasTest : HouseTest
{
    protected static GameObject DoneButton => Couple.DoneButton;

    /// <summary>The spot of a premium extra.</summary>
    protected static PremiumObjectBehaviour Spot(PremiumObjectBehaviour.PremiumType type) =>
        House.Find("Places/" + HousePrefab.PremiumGroup + "/" + type).GetComponent<PremiumObjectBehaviour>();

    /// <summary>Where a premium extra's spot lies in the house.</summary>
    protected static HousePlan.Slot SlotOf(PremiumObjectBehaviour.PremiumType type) =>
        Array.Find(HouseDefinitions.Cottage.Layout.Premium, s => s.Name == type.ToString());

    /// <summary>The premium room's spot: its lock.</summary>
    protected static PremiumRoomCorner RoomCorner => House.Find("PremiumRoom/PremiumRoomLock").GetComponent<PremiumRoomCorner>();

    /// <summary>Stores a save record holding only the given flags set, as an earlier level would have left it.</summary>
    protected void Owned(params string[] flags)
    {
        var record = new JsonObject();
        foreach (var f in flags) record[f] = true;
        Fakes.Save.Stored = record;
    }

    /// <summary>A flag of the save record, by the key an earlier version stored it under (the one <see cref="Owned"/> takes).</summary>
    protected static bool Flag(string key) => Array.Find(LegacySaveFields.Singles, f => f.Key == key)!.BoolField(SaveManager.Instance);

    /// <summary>Stands the couple on a place of the house and lets the step's contacts come in.</summary>
    protected static void StandAt(float x, float z)
    {
        PutInHouse(x, z);
        Frame.Run(3);
    }

    /// <summary>Takes the couple far from every spot, to the middle of the front yard's left half.</summary>
    protected static void StepAway() => StandAt(-8f, 3f);

    /// <summary>Taps an interface button where it is drawn.</summary>
    protected void Press(Button button)
    {
        Assert.True(button.GameObject.ActiveInHierarchy, $"{button.GameObject.Name} is not shown");
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));
    }

    /// <summary>The claim button of the popup a spot shows.</summary>
    protected static Button ClaimButton(GameObject canvas) => canvas.GetComponentInChildren<Button>();

    /// <summary>Pays the run's money at the ATM: the couple arrives with <paramref name="score"/> and the payout runs
    /// to its end.</summary>
    protected static void PayAtAtm(float score)
    {
        Couple.FinalScore = score;
        Put(ATMBehaviour.Instance.Transform.Position);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 30), "the ATM never paid");
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(ATMBehaviour.Instance.CurrentMoneyAmount) + 1.2f);
    }
}
