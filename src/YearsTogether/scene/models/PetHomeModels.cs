namespace YearsTogether;

/// <summary>The pets' things in the yard: a kennel and a water bowl.</summary>
internal static class PetHomeModels
{
    /// <summary>A kennel facing +z with a round door and a pitched roof, about 1 wide.</summary>
    public static GameObject Kennel()
    {
        var root = new GameObject("Kennel");
        var t = root.Transform;
        ModelKit.Part(t, "Walls", PrimitiveShape.Box, Palette.Kennel, new Vector3(0f, 0.35f, 0f), new Vector3(0.9f, 0.7f, 0.9f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(t, "Roof", PrimitiveShape.Box, Palette.KennelRoof, new Vector3(side * 0.25f, 0.86f, 0f), new Vector3(0.62f, 0.07f, 1.04f),
                new Vector3(0f, 0f, -side * 35f));
        ModelKit.Part(t, "Gable", PrimitiveShape.Cone, Palette.Kennel, new Vector3(0f, 0.82f, 0f), new Vector3(0.86f, 0.3f, 0.86f));
        ModelKit.Part(t, "Door", PrimitiveShape.Cylinder, Palette.Ink, new Vector3(0f, 0.3f, 0.451f), new Vector3(0.4f, 0.005f, 0.5f), new Vector3(90f, 0f, 0f));
        ModelKit.Part(t, "Sign", PrimitiveShape.Box, Palette.Cream, new Vector3(0f, 0.62f, 0.46f), new Vector3(0.3f, 0.1f, 0.02f));
        return root;
    }

    /// <summary>A small bowl of water on the ground.</summary>
    public static GameObject Bowl()
    {
        var root = new GameObject("Bowl");
        var t = root.Transform;
        ModelKit.Part(t, "Rim", FigureMeshes.Ring, Palette.Collar, new Vector3(0f, 0.06f, 0f), new Vector3(0.34f, 0.3f, 0.34f));
        ModelKit.Part(t, "Base", PrimitiveShape.Cylinder, Palette.Collar, new Vector3(0f, 0.03f, 0f), new Vector3(0.28f, 0.03f, 0.28f));
        ModelKit.Part(t, "Water", PrimitiveShape.Cylinder, Palette.Sky, new Vector3(0f, 0.062f, 0f), new Vector3(0.22f, 0.004f, 0.22f));
        return root;
    }
}
