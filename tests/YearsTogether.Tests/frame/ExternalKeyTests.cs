/*
 * Guards stored text against renames by comparing the game's constants and tables with literals
 * typed out here. The old save keys are checked against the legacy reader, the new record's keys
 * and ids against SaveRecordFields and HouseDefinitions, and the settings and layout keys one row
 * at a time. A last test reads a small piece of layout JSON, to show that the stored names also
 * reach the right properties. The literals are the fixed side: a failure means that the game's
 * text has moved.
 */
namespace YearsTogether.Tests.frame;

/// <summary>Texts the game writes to files or sends away, pinned to their exact spelling: a renamed member must never
/// change them, or a player's save, settings or a level layout would silently lose a value.</summary>
public class ExternalKeyTests
{
    // the keys of a record written before the record had a format: each is still read
    private static readonly string[] EarlierSaveKeys =
    {
        "MS_TV", "MS_Sofa", "MS_SalonTable", "MS_WorkDesk", "MS_ChildCloset", "MS_ChildBed", "MS_Fridge", 
        "MS_KitchenCloset", "MS_KitchenTable", "MS_Wardrobe", "MS_BedRoomMirror", "MS_CoupleBed", "MS_Pool", 
        "MS_OutdoorChair", "MS_Car", "spendChildRoom", "spendBedRoom", "spendKitchen", "spendGarden", "Money", 
        "isLogged", "isVacuum", "NH_MS_TV", "NH_MS_Sofa", "NH_MS_SalonTable", "NH_MS_WorkDesk", 
        "NH_MS_ChildCloset", "NH_MS_ChildBed", "NH_MS_Fridge", "NH_MS_KitchenCloset", "NH_MS_KitchenTable", 
        "NH_MS_Wardrobe", "NH_MS_BedRoomMirror", "NH_MS_CoupleBed", "NH_spendChildRoom", "NH_spendBedRoom", 
        "NH_spendKitchen", "isFirstHouseFinished", "premiumRoomUnlock", "premiumBed", "premiumPC_Set", 
        "premiumSportCenter", "premiumSnack", "Gothic", "Royal", "Hippie", "Asian", "isGothicClaim", 
        "isRoyalClaim", "isHippieClaim", "isAsianClaim", "isDog", "isCat", "isFox", "isPig", "isRabbit", "isLama", 
        "isPengu", "isGoat", "isDogClaim", "isCatClaim", "isFoxClaim", "isPigClaim", "isRabbitClaim", 
        "isLamaClaim", "isPenguClaim", "isGoatClaim", "petClaimOrder", "isVibration"
    };

    /// <summary>
    /// The key is passed as the failure message as well, and Assert.All goes through the whole list
    /// before failing, so the keys no longer known are named together.
    /// </summary>
    [Fact]
    public void EarlierSaveKeysAreStillRead()
    {
        Assert.All(EarlierSaveKeys, key => Assert.True(LegacySaveFields.Knows(key), key));
    }

    // the record's own keys, and what each house keeps its parts under
    private static readonly string[] HouseKeys =
    {
        "cottage/tv", "cottage/sofa", "cottage/salonTable", "cottage/workDesk", "cottage/childCloset", "cottage/childBed",
        "cottage/fridge", "cottage/kitchenCloset", "cottage/kitchenTable", "cottage/wardrobe", "cottage/bedRoomMirror",
        "cottage/coupleBed", "cottage/pool", "cottage/outdoorChair", "cottage/car", "cottage/childRoom", "cottage/kitchen",
        "cottage/bedRoom", "cottage/garden", "townhouse/tv", "townhouse/sofa", "townhouse/salonTable", "townhouse/workDesk",
        "townhouse/childCloset", "townhouse/childBed", "townhouse/fridge", "townhouse/kitchenCloset", "townhouse/kitchenTable",
        "townhouse/wardrobe", "townhouse/bedRoomMirror", "townhouse/coupleBed", "townhouse/childRoom", "townhouse/kitchen",
        "townhouse/bedRoom",
    };

    /// <summary>
    /// These are sequence comparisons, so position counts as well as spelling: moving an entry in
    /// one of the game's tables fails the test even if its text is unchanged.
    /// </summary>
    [Fact]
    public void SaveRecordKeysKeepTheirText()
    {
        Assert.Equal(new[] { "format", "houses", "paid", "finished", "extras", "themes", "pets", "owned", "current" },
            new[] { SaveRecordFields.FormatKey, SaveRecordFields.HousesKey, SaveRecordFields.PaidKey, SaveRecordFields.FinishedKey,
                SaveRecordFields.ExtrasKey, SaveRecordFields.ThemesKey, SaveRecordFields.PetsKey, SaveRecordFields.OwnedKey,
                SaveRecordFields.CurrentKey });
        Assert.Equal(new[] { "money", "firstHouseReported", "petClaimOrder", "vibration" }, SaveRecordFields.Singles.Select(f => f.Key));
        Assert.Equal(new[] { "vacuum", "premiumRoom", "premiumBed", "pcSet", "sportCenter", "snackBar" },
            SaveRecordFields.Extras.Select(m => m.Id));
        // The expected words are the last part of a stored path such as themes/owned/gothic, taken
        // here from the Owned side of each theme; the pets below work the same way.
        Assert.Equal(new[] { "gothic", "royal", "hippie", "asian" }, SaveRecordFields.Themes.Select(t => t.Owned.Id));
        Assert.Equal(new[] { "dog", "cat", "fox", "pig", "rabbit", "lama", "pengu", "goat" }, SaveRecordFields.Pets.Select(p => p.Owned.Id));
        // The first two houses are flattened into one list, each giving its pieces and then its
        // rooms. That is why cottage/garden, the last cottage room, comes directly before
        // townhouse/tv in the expected list. A house added after these two does not disturb the
        // comparison.
        var houseKeys = HouseDefinitions.All.Take(2).SelectMany(h => h.Pieces.Concat(h.Rooms)).Select(p => p.Key);
        Assert.Equal(HouseKeys, houseKeys);
    }

    /// <summary>
    /// Pairs a constant with the text it must hold. Several texts differ from the member's name,
    /// such as Slides stored as MoveTrue and BrokenHeart as brokenHearth, so the text cannot be
    /// worked out from the name and is written in full. A changed text would no longer match data
    /// already stored under the old one.
    /// </summary>
    public static TheoryData<string, string> Constants => new()
    {
        { SceneManagement.LevelKey, "SceneSaved" },
        { PlayerSettings.VolumeKey, "Volume" },
        { PlayerSettings.MuteKey, "Mute" },
        { PlayerSettings.ReduceMotionKey, "ReduceMotion" },
        { PlayerSettings.ShakeKey, "ShakeStrength" },
        { Tags.BrokenHeart, "brokenHearth" },
        { LayoutKeys.Version, "version" },
        { LayoutKeys.Points, "points" },
        { LayoutKeys.Items, "items" },
        { LayoutKeys.Kind, "kind" },
        { LayoutKeys.Distance, "distance" },
        { LayoutKeys.Offset, "offset" },
        { LayoutKeys.Height, "height" },
        { LayoutKeys.Number, "Number" },
        { LayoutKeys.Unit, "unit" },
        { LayoutKeys.Red, "red" },
        { LayoutKeys.Slides, "MoveTrue" },
        { LayoutKeys.Group, "group" },
        { LayoutKeys.MyLevel, "MyLevel" },
        { LayoutKeys.Length, "length" },
        { LayoutKeys.BlockMultipliers, "Xnumber" },
        { LayoutKeys.YearsPerBlock, "yearsPerBlock" },
        { LayoutKeys.Hint, "hint" },
    };

    /// <summary>
    /// Each row runs as its own case, so one changed key fails alone and shows both spellings.
    /// </summary>
    [Theory]
    [MemberData(nameof(Constants))]
    public void KeyKeepsItsText(string key, string text) => Assert.Equal(text, key);

    [Fact]
    public void LayoutFieldsAreReadUnderTheirStoredNames()
    {
        // Reads through the same kind of generated type information that LevelLayoutJsonContext
        // supplies for a LevelItem, so the property names declared there are what is tested.
        var item = System.Text.Json.JsonSerializer.Deserialize(
            """{"kind":"gate","MoveTrue":true,"Xnumber":[1,2],"yearsPerBlock":3}""",
            LevelLayoutJsonContext.Default.LevelItem);
        // System.Text.Json skips unknown names by default. A lost mapping would therefore not
        // throw but leave Slides at false, which this line catches.
        Assert.True(item.Slides);
        Assert.Equal(new[] { 1, 2 }, item.BlockMultiplier);
        // The JSON holds a whole 3, which has to be accepted for a float property.
        Assert.Equal(3f, item.YearsPerBlock);
    }
}
