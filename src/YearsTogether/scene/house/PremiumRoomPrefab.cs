namespace YearsTogether;

/// <summary>The premium room's claim and its furnishing: the room's lock becomes the room's spot, with the floor
/// disc, sign and trigger on the living room's side and its popup, so the lock goes with the spot once the room is
/// claimed; inside, a home cinema.</summary>
public static class PremiumRoomPrefab
{
    /// <summary>Builds the claim, its spot at <paramref name="slot"/>, into <paramref name="roomLock"/> and the cinema into <paramref name="interior"/>.</summary>
    public static PremiumRoomCorner Build(Transform house, HousePlan.Slot slot, Transform roomLock, Transform interior)
    {
        var at = roomLock.InverseTransformPoint(house.TransformPoint(new Vector3(slot.X, 0f, slot.Z)));
        PremiumSpotPrefab.Trigger(roomLock.GameObject, at);

        var marker = ModelKit.Node(roomLock, "Marker", at);
        PremiumModels.Marker(marker.GameObject);
        PremiumModels.Sign(marker, PremiumSpotPrefab.CrownHeight);

        var corner = roomLock.GameObject.AddComponent<PremiumRoomCorner>();
        corner.LockObj = roomLock.GameObject;
        var offer = new PremiumPopupPrefab.Offer("SECRET ROOM", "A home cinema behind the door", "lock", Palette.Plum, "OPEN", Rewarded: true);
        var popup = PremiumPopupPrefab.Build(roomLock, "RoomCanvas", offer, corner.PremiumObjectRequestRewarded);
        corner.Canvas = popup.canvas;
        corner.Image = popup.card;

        Cinema(interior);
        return corner;
    }

    // built facing +z (toward the doorway): the screen on the far wall, a plush sofa and a snack table before it
    private static void Cinema(Transform interior)
    {
        var screenAt = new Vector3(0f, 0f, -4.1f);
        ModelKit.Part(interior, "ScreenFrame", PrimitiveShape.Box, Palette.SuitBlack, screenAt + new Vector3(0f, 1.05f, 0f), new Vector3(4.2f, 1.5f, 0.12f));
        var picture = ModelKit.Part(interior, "Screen", PrimitiveShape.Box, Palette.AtmGlow, screenAt + new Vector3(0f, 1.05f, 0.07f),
            new Vector3(3.9f, 1.25f, 0.02f));
        picture.Material.SetColor(Material.EmissionProperty, Palette.Sky * 0.7f);
        foreach (float x in new[] { -2.5f, 2.5f })
        {
            ModelKit.Part(interior, "Speaker", PrimitiveShape.Box, Palette.Charcoal, screenAt + new Vector3(x, 0.6f, 0.1f), new Vector3(0.5f, 1.2f, 0.4f));
            ModelKit.Part(interior, "Cone", PrimitiveShape.Cylinder, Palette.Ink, screenAt + new Vector3(x, 0.8f, 0.31f), new Vector3(0.3f, 0.02f, 0.3f),
                new Vector3(90f, 0f, 0f));
        }
        // the sofa, its back to the doorway
        var sofa = ModelKit.Node(interior, "Sofa", new Vector3(0f, 0f, 0.6f));
        ModelKit.Part(sofa, "Seat", PrimitiveShape.Box, Palette.Velvet, new Vector3(0f, 0.3f, 0f), new Vector3(2.6f, 0.4f, 0.9f));
        ModelKit.Part(sofa, "Back", PrimitiveShape.Box, Palette.Velvet, new Vector3(0f, 0.7f, 0.38f), new Vector3(2.6f, 0.6f, 0.22f));
        foreach (float x in new[] { -1.38f, 1.38f })
            ModelKit.Part(sofa, "Arm", PrimitiveShape.Box, Palette.Burgundy, new Vector3(x, 0.45f, 0.05f), new Vector3(0.22f, 0.5f, 0.95f));
        foreach (float x in new[] { -0.7f, 0.7f })
            ModelKit.Part(sofa, "Cushion", PrimitiveShape.Sphere, Palette.Gold, new Vector3(x, 0.62f, 0.2f), new Vector3(0.4f, 0.36f, 0.16f));
        var table = ModelKit.Node(interior, "SnackTable", new Vector3(0f, 0f, -1f));
        ModelKit.Part(table, "Top", PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, 0.42f, 0f), new Vector3(0.9f, 0.03f, 0.9f));
        ModelKit.Part(table, "Stem", PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, 0.21f, 0f), new Vector3(0.1f, 0.2f, 0.1f));
        ModelKit.Part(table, "Bucket", PrimitiveShape.Cylinder, Palette.DressRed, new Vector3(0f, 0.58f, 0f), new Vector3(0.26f, 0.13f, 0.26f));
        ModelKit.Part(table, "Popcorn", PrimitiveShape.Sphere, Palette.Cream, new Vector3(0f, 0.72f, 0f), new Vector3(0.28f, 0.16f, 0.28f));
        ModelKit.Merge(interior);
    }
}
