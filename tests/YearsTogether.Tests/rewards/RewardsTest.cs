using System.Text.Json.Nodes;

namespace YearsTogether.Tests.rewards;

/// <summary>Base of the theme and pet tests: boots a level with a given save record and presses buttons where a
/// player would.</summary>
public abstract class RewardsTest : GameTest
{
    /// <summary>Boots at <paramref name="level"/> with the save record holding <paramref name="flags"/> (true bools)
    /// and <paramref name="petClaimOrder"/>.</summary>
    protected void BootWith(int level, string flags = "", int petClaimOrder = 0)
    {
        var record = new JsonObject { ["petClaimOrder"] = petClaimOrder };
        foreach (var name in flags.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) record[name] = true;
        Fakes.Save.Stored = record;
        BootAt(level);
    }

    /// <summary>Presses an interface object's centre with finger 0 and lets the press land.</summary>
    protected void Press(GameObject button)
    {
        Assert.True(button.ActiveInHierarchy, $"{button.Name} is not showing");
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));
        Frame.Run(2);
    }

    protected static SaveManager Save => SaveManager.Instance;

    protected static CoupleBehaviour Couple => CoupleBehaviour.Instance;

    protected static ThemeManager Themes => ThemeManager.Instance;

    /// <summary>Opens the theme shop with its start-screen button.</summary>
    protected void OpenShop()
    {
        Press(GameObject.Find(ThemeShopScreen.OpenButtonName));
        Frame.RunSeconds(0.4f);
    }

    protected static ThemeSlotBehaviour Slot(ThemeSlotBehaviour.ThemeKind theme) => Themes.TSB.Find(s => s.ThemeType == theme);

    protected static string PreviewPicture => ThemeImageBehaviour.Instance.GetComponent<Image>().Sprite;

    /// <summary>Opens the pet wheel screen through the shop.</summary>
    protected void OpenPetWheel()
    {
        OpenShop();
        Press(GameObject.Find("ShopPetWheelButton"));
        Frame.RunSeconds(0.4f);
    }

    protected static PetSlotBehaviour PetSlot(PetSlotBehaviour.PetKind type) => CheckPets.Instance.PetSlotList[(int)type];

    protected List<string> Events(string prefix) => Fakes.Analytics.EventNames.Where(n => n.StartsWith(prefix)).ToList();
}
