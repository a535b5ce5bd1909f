using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

/// <summary>Base of the tests of the house's rewarded extras: finds the spots, stores what was claimed before,
/// stands the couple on a place and presses interface buttons with a real tap.</summary>
public abstract class HouseExtrasTest : HouseTest
{
    protected static GameObject doneButton => couple.doneButton;

    /// <summary>The spot of a premium extra.</summary>
    protected static PremiumObjectBehaviour Spot(PremiumObjectBehaviour.premiumType type) =>
        house.Find("Places/" + HousePrefab.PremiumGroup + "/" + type).GetComponent<PremiumObjectBehaviour>();

    /// <summary>Where a premium extra's spot lies in the house.</summary>
    protected static HousePlan.Slot SlotOf(PremiumObjectBehaviour.premiumType type) =>
        Array.Find(HouseDefinitions.Cottage.Layout.Premium, s => s.name == type.ToString());

    /// <summary>The premium room's spot: its lock.</summary>
    protected static PremiumRoomCorner RoomCorner => house.Find("PremiumRoom/PremiumRoomLock").GetComponent<PremiumRoomCorner>();

    /// <summary>Stores a save record holding only the given flags set, as an earlier level would have left it.</summary>
    protected void Owned(params string[] flags)
    {
        var record = new JsonObject();
        foreach (var f in flags) record[f] = true;
        fakes.save.stored = record;
    }

    /// <summary>A flag of the save record, by the key an earlier version stored it under (the one <see cref="Owned"/> takes).</summary>
    protected static bool Flag(string key) => Array.Find(LegacySaveFields.Singles, f => f.Key == key)!.BoolField(SaveManager.instance);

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
        Assert.True(button.gameObject.activeInHierarchy, $"{button.gameObject.name} is not shown");
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.transform).GetCanvasRect().center));
    }

    /// <summary>The claim button of the popup a spot shows.</summary>
    protected static Button ClaimButton(GameObject canvas) => canvas.GetComponentInChildren<Button>();

    /// <summary>Pays the run's money at the ATM: the couple arrives with <paramref name="score"/> and the payout runs
    /// to its end.</summary>
    protected static void PayAtAtm(float score)
    {
        couple.finalScore = score;
        Put(ATMBehaviour.instance.transform.position);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.instance.isMoneyTaken, 30), "the ATM never paid");
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(ATMBehaviour.instance.currentMoneyAmount) + 1.2f);
    }
}
