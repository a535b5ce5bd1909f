namespace YearsTogether;

/// <summary>How far the house has come, for the result screens: of the house being furnished, the pieces and the rooms
/// that have had money spent on them, each out of all of them.</summary>
public readonly record struct HouseProgress(bool secondHouse, int piecesStarted, int pieces, int roomsStarted, int rooms)
{
    /// <summary>Pieces and rooms started together.</summary>
    public int started => piecesStarted + roomsStarted;

    /// <summary>Pieces and rooms together.</summary>
    public int total => pieces + rooms;

    /// <summary>Share started, 0 to 1.</summary>
    public float fraction => total > 0 ? started / (float)total : 0f;

    /// <summary>The progress in the save record <paramref name="save"/>.</summary>
    public static HouseProgress Of(SaveManager save)
    {
        if (save.isFirstHouseFinished)
        {
            int[] secondPieces =
            {
                save.NH_MS_TV, save.NH_MS_Sofa, save.NH_MS_SalonTable, save.NH_MS_WorkDesk, save.NH_MS_ChildCloset, save.NH_MS_ChildBed,
                save.NH_MS_Fridge, save.NH_MS_KitchenCloset, save.NH_MS_KitchenTable, save.NH_MS_Wardrobe, save.NH_MS_BedRoomMirror,
                save.NH_MS_CoupleBed,
            };
            int[] secondRooms = { save.NH_spendChildRoom, save.NH_spendBedRoom, save.NH_spendKitchen };
            return new HouseProgress(true, Started(secondPieces), secondPieces.Length, Started(secondRooms), secondRooms.Length);
        }
        int[] pieces =
        {
            save.MS_TV, save.MS_Sofa, save.MS_SalonTable, save.MS_WorkDesk, save.MS_ChildCloset, save.MS_ChildBed, save.MS_Fridge,
            save.MS_KitchenCloset, save.MS_KitchenTable, save.MS_Wardrobe, save.MS_BedRoomMirror, save.MS_CoupleBed, save.MS_Pool,
            save.MS_OutdoorChair, save.MS_Car,
        };
        int[] rooms = { save.spendChildRoom, save.spendBedRoom, save.spendKitchen, save.spendGarden };
        return new HouseProgress(false, Started(pieces), pieces.Length, Started(rooms), rooms.Length);
    }

    private static int Started(int[] spent)
    {
        int n = 0;
        foreach (int s in spent) if (s > 0) n++;
        return n;
    }
}
