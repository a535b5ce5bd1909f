namespace YearsTogether;

/// <summary>How far the house has come, for the result screens: the pieces and rooms of the house being furnished
/// that have had money spent on them, out of all of them.</summary>
public readonly record struct HouseProgress(bool secondHouse, int started, int total)
{
    /// <summary>Share started, 0 to 1.</summary>
    public float fraction => total > 0 ? started / (float)total : 0f;

    /// <summary>The progress in the save record <paramref name="save"/>.</summary>
    public static HouseProgress Of(SaveManager save)
    {
        if (save.isFirstHouseFinished)
        {
            int[] second =
            {
                save.NH_MS_TV, save.NH_MS_Sofa, save.NH_MS_SalonTable, save.NH_MS_WorkDesk, save.NH_MS_ChildCloset, save.NH_MS_ChildBed,
                save.NH_MS_Fridge, save.NH_MS_KitchenCloset, save.NH_MS_KitchenTable, save.NH_MS_Wardrobe, save.NH_MS_BedRoomMirror,
                save.NH_MS_CoupleBed, save.NH_spendChildRoom, save.NH_spendBedRoom, save.NH_spendKitchen,
            };
            return new HouseProgress(true, Started(second), second.Length);
        }
        int[] first =
        {
            save.MS_TV, save.MS_Sofa, save.MS_SalonTable, save.MS_WorkDesk, save.MS_ChildCloset, save.MS_ChildBed, save.MS_Fridge,
            save.MS_KitchenCloset, save.MS_KitchenTable, save.MS_Wardrobe, save.MS_BedRoomMirror, save.MS_CoupleBed, save.MS_Pool,
            save.MS_OutdoorChair, save.MS_Car, save.spendChildRoom, save.spendBedRoom, save.spendKitchen, save.spendGarden,
        };
        return new HouseProgress(false, Started(first), first.Length);
    }

    private static int Started(int[] spent)
    {
        int n = 0;
        foreach (int s in spent) if (s > 0) n++;
        return n;
    }
}
