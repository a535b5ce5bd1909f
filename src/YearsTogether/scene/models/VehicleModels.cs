namespace YearsTogether;

/// <summary>The couple's car and the two strollers, built from rounded primitives and merged into one mesh each
/// (the car's glass apart), as neither bends.</summary>
internal static class VehicleModels
{
    private const float WheelRadius = 0.26f;

    /// <summary>A cute open two-seater: a rounded tub with a cream waistline, seat backs behind the couple, a
    /// windscreen and a wheel in front of the boy's seat.</summary>
    public static GameObject Car()
    {
        var root = new GameObject("Car");
        var t = root.Transform;
        ModelKit.Part(t, "Shell", FigureMeshes.SmoothBall, Palette.CarBody, new Vector3(0f, 0.5f, 0f), new Vector3(1.75f, 0.52f, 2.9f));
        ModelKit.Part(t, "Waistline", FigureMeshes.SmoothBall, Palette.CarTrim, new Vector3(0f, 0.47f, 0f), new Vector3(1.8f, 0.13f, 2.95f));
        for (int side = -1; side <= 1; side += 2)
        {
            var seat = new Vector3(side * CoupleModels.BoyPosition.X, 0f, 0f);
            ModelKit.Part(t, "SeatBack", FigureMeshes.Limb, Palette.CarTrim, seat + new Vector3(0f, 0.74f, -0.34f), new Vector3(0.4f, 0.15f, 0.12f),
                new Vector3(-12f, 0f, 0f));
            ModelKit.Part(t, "Headlight", FigureMeshes.Ball, Palette.Headlight, new Vector3(side * 0.48f, 0.6f, 1.1f), new Vector3(0.22f, 0.2f, 0.1f));
            ModelKit.Part(t, "TailLight", FigureMeshes.Ball, Palette.HeartRed, new Vector3(side * 0.52f, 0.6f, -1.06f), new Vector3(0.16f, 0.12f, 0.08f));
            for (int end = -1; end <= 1; end += 2)
            {
                var hub = new Vector3(side * 0.76f, WheelRadius, end * 0.95f);
                ModelKit.Part(t, "Tyre", PrimitiveShape.Cylinder, Palette.Tyre, hub, new Vector3(WheelRadius * 2f, 0.11f, WheelRadius * 2f), new Vector3(0f, 0f, 90f));
                ModelKit.Part(t, "Hub", PrimitiveShape.Cylinder, Palette.Chrome, hub, new Vector3(WheelRadius, 0.12f, WheelRadius), new Vector3(0f, 0f, 90f));
            }
        }
        for (int end = -1; end <= 1; end += 2)
            ModelKit.Part(t, "Bumper", FigureMeshes.Limb, Palette.Chrome, new Vector3(0f, 0.34f, end * 1.36f), new Vector3(0.13f, 0.62f, 0.13f),
                new Vector3(0f, 0f, 90f));
        ModelKit.Part(t, "Windscreen", PrimitiveShape.Box, Palette.Glass, new Vector3(0f, 0.9f, 0.52f), new Vector3(1.15f, 0.3f, 0.03f), new Vector3(-28f, 0f, 0f));
        ModelKit.Part(t, "ScreenFrame", FigureMeshes.Limb, Palette.CarTrim, new Vector3(0f, 1.04f, 0.45f), new Vector3(0.05f, 0.6f, 0.05f), new Vector3(0f, 0f, 90f));
        ModelKit.Part(t, "SteeringWheel", FigureMeshes.Ring, Palette.Tyre, new Vector3(CoupleModels.BoyPosition.X, 0.92f, 0.3f), new Vector3(0.3f),
            new Vector3(-60f, 0f, 0f));
        JointedMerge.MergeParts(t);
        return root;
    }

    /// <summary>A pram facing +z: a rounded basket with a hood, a blanket, a push handle at the back, four wheels.</summary>
    public static GameObject Stroller(bool girls)
    {
        var root = new GameObject(girls ? "strollerObjG" : "strollerObjB");
        var t = root.Transform;
        var color = girls ? Palette.StrollerPink : Palette.StrollerBlue;
        ModelKit.Part(t, "Basket", FigureMeshes.Ball, color, new Vector3(0f, 0.62f, 0.04f), new Vector3(0.5f, 0.38f, 0.74f));
        ModelKit.Part(t, "Hood", FigureMeshes.Ball, color, new Vector3(0f, 0.75f, -0.17f), new Vector3(0.54f, 0.46f, 0.42f));
        ModelKit.Part(t, "Blanket", FigureMeshes.Ball, Palette.Cream, new Vector3(0f, 0.76f, 0.13f), new Vector3(0.44f, 0.07f, 0.46f));
        ModelKit.Part(t, "Handle", FigureMeshes.Limb, Palette.Tyre, new Vector3(0f, 1.06f, -0.56f), new Vector3(0.05f, 0.24f, 0.05f), new Vector3(0f, 0f, 90f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(t, "Bar", FigureMeshes.Limb, Palette.Tyre, new Vector3(side * 0.2f, 0.88f, -0.45f), new Vector3(0.035f, 0.2f, 0.035f),
                new Vector3(-38f, 0f, 0f));
            ModelKit.Part(t, "Rail", PrimitiveShape.Box, Palette.Chrome, new Vector3(side * 0.22f, 0.3f, 0f), new Vector3(0.035f, 0.035f, 0.56f));
            ModelKit.Part(t, "Strut", PrimitiveShape.Box, Palette.Chrome, new Vector3(side * 0.18f, 0.38f, 0f), new Vector3(0.03f, 0.16f, 0.03f),
                new Vector3(0f, 0f, side * 25f));
            for (int end = -1; end <= 1; end += 2)
                ModelKit.Part(t, "Wheel", PrimitiveShape.Cylinder, Palette.Tyre, new Vector3(side * 0.25f, 0.14f, end * 0.26f), new Vector3(0.28f, 0.03f, 0.28f),
                    new Vector3(0f, 0f, 90f));
        }
        JointedMerge.MergeParts(t);
        return root;
    }
}
