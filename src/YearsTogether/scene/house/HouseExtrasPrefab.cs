namespace YearsTogether;

/// <summary>Fills the house's kept places with its rewarded extras and ambience: the six premium spots, the premium
/// room's claim and cinema, the fortune wheel and the aquarium.</summary>
public static class HouseExtrasPrefab
{
    /// <summary>Builds everything into <paramref name="house"/>, whose places and premium room are already built.</summary>
    public static void Build(Transform house, HouseLayout plan)
    {
        var places = house.Find("Places");
        var spots = places.Find(HousePrefab.PremiumGroup);
        foreach (var slot in plan.Premium)
            PremiumSpotPrefab.Build(spots.Find(slot.Name), Enum.Parse<PremiumObjectBehaviour.PremiumType>(slot.Name));
        var room = house.Find("PremiumRoom");
        PremiumRoomPrefab.Build(house, plan.PremiumRoomSpot, room.Find("PremiumRoomLock"), room.Find(plan.PremiumRoomInterior.Name));
        FortuneWheelPrefab.Build(places.Find(plan.FortuneWheel.Name));
        AquariumPrefab.Build(places.Find(plan.Aquarium.Name));
    }

    /// <summary>The dog spot's pet-wheel button in a built house, for the pet wheel screen to open itself from.</summary>
    public static Button PetWheelButton(Transform house) =>
        house.Find("Places/" + HousePrefab.PremiumGroup + "/dog/PetWheelCanvas/Popup/Card/" + PremiumSpotPrefab.PetWheelButtonName)
            .GetComponent<Button>();
}
