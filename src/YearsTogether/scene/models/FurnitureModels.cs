using static YearsTogether.FurnitureKit;

namespace YearsTogether;

/// <summary>Every piece of furniture in five stages that read as a progression: 1 a bare or worn stand-in (moving
/// boxes, a mattress on the floor, a car on blocks), 2 the plain piece, 3 the piece in the house's colours, 4 with its
/// details, 5 finished with the last touches. Each piece faces +z, stands on y = 0 and is centred on its footprint; a
/// house's <see cref="FurnitureStyle"/> colours it. Pieces are numbered as the first house's kinds.</summary>
public static class FurnitureModels
{
    /// <summary>How many stages a piece has.</summary>
    public const int Stages = 5;

    private delegate void Builder(Transform t, int s, FurnitureStyle c);

    // in the order of the first house's kinds (the second house's twelve are the first twelve)
    private static readonly Builder[] Builders =
    {
        Tv, Sofa, SalonTable, WorkDesk, ChildCloset, ChildBed, Fridge, KitchenCloset, KitchenTable, Wardrobe,
        BedRoomMirror, CoupleBed, Pool, OutdoorChair, Car,
    };

    /// <summary>Stage <paramref name="stage"/> (1 to 5) of piece <paramref name="piece"/>.</summary>
    public static GameObject Build(int piece, int stage, FurnitureStyle style)
    {
        var root = new GameObject("Stage" + stage);
        Builders[piece](root.Transform, stage, style);
        ModelKit.Merge(root.Transform);
        return root;
    }

    // an old box set on a crate; then a stand and a screen that grows, lights up and gets its plants
    private static void Tv(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            Crate(t, 0f, 0f, 0.9f, 0.45f, 0.5f);
            Box(t, Palette.Primer, 0f, 0.45f, 0f, 0.6f, 0.48f, 0.46f);
            Box(t, Palette.Screen, 0f, 0.52f, 0.235f, 0.46f, 0.34f, 0.02f);
            Rod(t, Palette.Charcoal, 0.12f, 1.02f, -0.05f, 0.02f, 0.35f).Transform.LocalRotation = Quat.Euler(0f, 0f, 60f);
            return;
        }
        float width = s switch { 2 => 1.3f, 3 => 1.6f, _ => 1.7f };
        Box(t, s == 2 ? Palette.PlainWood : c.Wood, 0f, 0f, 0f, width, 0.45f, 0.45f);
        if (s >= 3)
            for (int k = -1; k <= 1; k += 2)
            {
                Box(t, c.WoodDark, k * width * 0.25f, 0.08f, 0.225f, width * 0.45f, 0.3f, 0.02f);
                Box(t, s == 5 ? Palette.Gold : Palette.Chrome, k * width * 0.25f, 0.3f, 0.24f, 0.16f, 0.03f, 0.02f);
            }
        float screen = s switch { 2 => 0.8f, 3 => 1.0f, _ => 1.3f };
        Box(t, Palette.Charcoal, 0f, 0.45f, -0.02f, 0.2f, 0.12f, 0.12f);
        Box(t, Palette.SuitBlack, 0f, 0.55f, -0.05f, screen, screen * 0.58f, 0.06f);
        var glass = Box(t, Palette.Screen, 0f, 0.58f, -0.015f, screen - 0.08f, screen * 0.58f - 0.06f, 0.01f);
        if (s >= 4) Glow(glass, s == 5 ? Palette.ScreenGlow : Palette.ScreenGlow * 0.5f);
        if (s >= 4)
            for (int k = -1; k <= 1; k += 2) Box(t, Palette.Charcoal, k * (screen * 0.5f + 0.14f), 0.45f, 0f, 0.14f, 0.6f, 0.16f);
        if (s == 5)
        {
            Box(t, Palette.SuitBlack, 0f, 0.45f, 0.14f, 0.8f, 0.07f, 0.1f);
            for (int k = -1; k <= 1; k += 2) Plant(t, k * (width * 0.5f + 0.35f), 0f, 0.7f);
        }
    }

    // a worn cushion on a pallet; then a bare bench, a sofa in the house's fabric, seat cushions, pillows and a throw
    private static void Sofa(Transform t, int s, FurnitureStyle c)
    {
        const float W = 2.2f, D = 0.9f;
        if (s == 1)
        {
            Box(t, Palette.PlainWood, 0f, 0f, 0f, 1.5f, 0.14f, 0.85f);
            for (int k = -1; k <= 1; k++) Box(t, Palette.Bark, k * 0.6f, 0f, 0f, 0.12f, 0.1f, 0.86f);
            Box(t, Palette.WornFabric, -0.1f, 0.14f, 0.05f, 1.1f, 0.16f, 0.7f, 4f);
            return;
        }
        var fabric = s == 2 ? Palette.TeeGrey : c.Fabric;
        float seat = s >= 4 ? 0.3f : 0.42f;
        Box(t, fabric, 0f, 0.1f, 0.05f, W, seat - 0.1f, D - 0.1f);
        Box(t, fabric, 0f, 0.1f, -D * 0.5f + 0.12f, W, 0.8f, 0.24f);
        if (s >= 3)
            for (int k = -1; k <= 1; k += 2) Box(t, fabric, k * (W * 0.5f - 0.1f), 0.1f, 0.05f, 0.22f, 0.55f, D - 0.08f);
        if (s == 2) Legs(t, Palette.Bark, W - 0.1f, D - 0.2f, 0.1f, 0.06f);
        else Legs(t, c.WoodDark, W - 0.1f, D - 0.2f, 0.1f, 0.06f);
        if (s >= 4)
        {
            var cushion = Color.Lerp(fabric, Color.White, 0.18f);
            for (int k = -1; k <= 1; k += 2) Box(t, cushion, k * 0.44f, seat, 0.08f, 0.86f, 0.16f, D - 0.28f);
            for (int k = -1; k <= 1; k += 2) Box(t, cushion, k * 0.44f, seat + 0.1f, -D * 0.5f + 0.28f, 0.84f, 0.42f, 0.14f, 0f);
        }
        if (s == 5)
        {
            Box(t, c.Accent, -0.72f, seat + 0.16f, -0.12f, 0.36f, 0.34f, 0.12f, 12f);
            Box(t, c.Soft, 0.72f, seat + 0.16f, -0.12f, 0.36f, 0.34f, 0.12f, -12f);
            Box(t, c.Accent, W * 0.5f - 0.1f, 0.55f, 0.05f, 0.26f, 0.04f, D - 0.1f);
            Box(t, c.Accent, W * 0.5f + 0.02f, 0.2f, 0.05f, 0.03f, 0.36f, D - 0.1f);
        }
    }

    // a moving box; then a plain low table, a shelf under it, a rug, flowers and books
    private static void SalonTable(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1) { MovingBox(t, 0f, 0f, 0f, 0.8f, 0.45f, 0.6f, 8f); return; }
        if (s >= 4) Box(t, s == 5 ? c.Accent : c.Soft, 0f, 0f, 0f, 2.2f, 0.015f, 1.6f);
        if (s == 5) Box(t, c.Soft, 0f, 0.015f, 0f, 1.9f, 0.012f, 1.3f);
        var top = s == 2 ? Palette.PlainWood : c.Wood;
        Box(t, top, 0f, 0.36f, 0f, 1.2f, 0.06f, 0.7f);
        Legs(t, s == 2 ? Palette.PlainWood : c.WoodDark, 1.2f, 0.7f, 0.36f);
        if (s >= 3) Box(t, c.WoodDark, 0f, 0.1f, 0f, 1.05f, 0.04f, 0.55f);
        if (s == 5)
        {
            Cyl(t, Palette.Sky, 0.3f, 0.42f, 0f, 0.14f, 0.24f);
            foreach (var (x, z, col) in new[] { (0.27f, 0.02f, Palette.Rose), (0.33f, -0.03f, Palette.Sun), (0.3f, 0.04f, Palette.Cream) })
                Ball(t, col, x, 0.72f, z, 0.12f);
            Box(t, Palette.Plum, -0.3f, 0.42f, 0.05f, 0.32f, 0.05f, 0.24f, 10f);
            Box(t, Palette.Mint, -0.3f, 0.47f, 0.05f, 0.28f, 0.04f, 0.22f, -6f);
        }
    }

    // a plank across two crates; then a desk, a chair, a laptop, a lamp, a monitor and a plant
    private static void WorkDesk(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            for (int k = -1; k <= 1; k += 2) Crate(t, k * 0.5f, -0.05f, 0.4f, 0.62f, 0.5f);
            Box(t, Palette.PlainWood, 0f, 0.62f, -0.05f, 1.4f, 0.05f, 0.55f, 3f);
            return;
        }
        var wood = s == 2 ? Palette.PlainWood : c.Wood;
        Box(t, wood, 0f, 0.7f, -0.1f, 1.4f, 0.05f, 0.7f);
        Legs(t, s == 2 ? Palette.PlainWood : c.WoodDark, 1.4f, 0.7f, 0.7f, 0.06f, 0f, -0.1f);
        if (s >= 3) Box(t, c.WoodDark, 0.45f, 0f, -0.1f, 0.42f, 0.7f, 0.62f);
        // the seat in front of it
        if (s == 2) Cyl(t, Palette.PlainWood, 0f, 0f, 0.55f, 0.36f, 0.45f);
        else
        {
            Cyl(t, Palette.Charcoal, 0f, 0f, 0.6f, 0.08f, 0.42f);
            Box(t, c.FabricDark, 0f, 0.42f, 0.6f, 0.46f, 0.08f, 0.44f);
            Box(t, c.FabricDark, 0f, 0.5f, 0.84f, 0.46f, 0.5f, 0.07f);
        }
        if (s >= 4)
        {
            Box(t, Palette.Charcoal, -0.15f, 0.75f, 0f, 0.44f, 0.02f, 0.3f);
            var lid = Box(t, Palette.Screen, -0.15f, 0.75f, -0.15f, 0.44f, 0.3f, 0.02f);
            Glow(lid, Palette.ScreenGlow * 0.4f);
            Cyl(t, Palette.Charcoal, 0.5f, 0.75f, -0.3f, 0.14f, 0.03f);
            Rod(t, Palette.Charcoal, 0.5f, 0.95f, -0.3f, 0.03f, 0.4f).Transform.LocalRotation = Quat.Euler(0f, 0f, 70f);
            Glow(ModelKit.Part(t, "Shade", PrimitiveShape.Cone, c.Accent, new Vector3(0.44f, 1.15f, -0.28f), new Vector3(0.2f, 0.16f, 0.2f)), Palette.Sun * 0.4f);
        }
        if (s == 5)
        {
            Box(t, Palette.SuitBlack, -0.1f, 0.9f, -0.38f, 0.7f, 0.42f, 0.04f);
            Glow(Box(t, Palette.Screen, -0.1f, 0.93f, -0.355f, 0.64f, 0.36f, 0.01f), Palette.ScreenGlow);
            Box(t, Palette.Charcoal, -0.1f, 0.75f, -0.38f, 0.08f, 0.15f, 0.06f);
            Plant(t, -0.95f, -0.2f, 0.6f);
        }
    }

    // boxes with toys peeking out; then open shelves, a two-tone closet, toy bins and a teddy
    private static void ChildCloset(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            MovingBox(t, -0.25f, 0f, 0f, 0.6f, 0.45f, 0.5f, -6f);
            MovingBox(t, 0.3f, 0f, 0.02f, 0.5f, 0.38f, 0.45f, 10f);
            Ball(t, Palette.Coral, 0.3f, 0.44f, 0.02f, 0.18f);
            return;
        }
        const float W = 1.3f, H = 1.3f, D = 0.5f;
        var body = s == 2 ? Palette.PlainWood : Palette.Cream;
        Box(t, body, 0f, 0f, -D * 0.5f + 0.02f, W, H, 0.04f);
        for (int k = -1; k <= 1; k += 2) Box(t, body, k * (W * 0.5f - 0.02f), 0f, 0f, 0.04f, H, D);
        foreach (float y in new[] { 0f, 0.45f, 0.88f, H - 0.04f }) Box(t, body, 0f, y, 0f, W, 0.04f, D);
        if (s == 2)
        {
            MovingBox(t, -0.3f, 0.04f, 0f, 0.4f, 0.3f, 0.4f);
            Ball(t, Palette.Sky, 0.3f, 0.6f, 0f, 0.25f);
            return;
        }
        for (int k = -1; k <= 1; k += 2)
        {
            Box(t, k < 0 ? Palette.BabyBlue : Palette.BabyPink, k * W * 0.25f, 0.02f, D * 0.5f, W * 0.48f, H - 0.04f, 0.03f);
            if (s >= 4) Ball(t, s == 5 ? Palette.Gold : Palette.Chrome, k * 0.08f, 0.65f, D * 0.5f + 0.03f, 0.07f);
        }
        if (s >= 4)
            for (int k = -1; k <= 1; k += 2) Box(t, k < 0 ? Palette.Mint : Palette.Sun, k * 0.33f, H, 0f, 0.5f, 0.22f, 0.38f);
        if (s == 5)
        {
            foreach (var (x, y) in new[] { (-0.4f, 1.0f), (0.35f, 0.3f), (-0.2f, 0.35f) })
                Ball(t, Palette.Sun, x, y, D * 0.5f + 0.03f, 0.1f, 0.1f, 0.02f);
            // a teddy on top
            Ball(t, Palette.Bark, 0.33f, H + 0.35f, 0f, 0.26f);
            Ball(t, Palette.Bark, 0.33f, H + 0.55f, 0f, 0.18f);
            for (int k = -1; k <= 1; k += 2) Ball(t, Palette.Bark, 0.33f + k * 0.08f, H + 0.63f, 0f, 0.07f);
        }
    }

    // a thin mattress on the floor; then a low frame, a painted bed, rails and a plush, a night light
    private static void ChildBed(Transform t, int s, FurnitureStyle c)
    {
        const float W = 1.0f, L = 1.9f;
        if (s == 1)
        {
            Box(t, Palette.Mattress, 0f, 0f, 0.05f, 0.85f, 0.1f, 1.7f, 4f);
            Box(t, Palette.WornFabric, 0f, 0.1f, -0.6f, 0.5f, 0.08f, 0.3f, 4f);
            return;
        }
        var frame = s == 2 ? Palette.PlainWood : Palette.BabyBlue;
        Box(t, frame, 0f, 0.12f, 0f, W, 0.14f, L);
        Legs(t, frame, W, L, 0.12f, 0.08f);
        Box(t, Palette.Mattress, 0f, 0.26f, 0.02f, W - 0.08f, 0.14f, L - 0.08f);
        Box(t, c.Soft, 0f, 0.4f, -L * 0.5f + 0.25f, 0.6f, 0.1f, 0.3f);
        if (s >= 3)
        {
            Box(t, frame, 0f, 0f, -L * 0.5f - 0.03f, W + 0.06f, 0.8f, 0.06f);
            Box(t, s >= 4 ? c.Fabric : Palette.Sky, 0f, 0.4f, 0.25f, W - 0.04f, 0.06f, L * 0.62f);
        }
        if (s >= 4)
        {
            Box(t, frame, 0f, 0f, L * 0.5f + 0.03f, W + 0.06f, 0.55f, 0.06f);
            Box(t, frame, W * 0.5f + 0.02f, 0.4f, -0.2f, 0.04f, 0.22f, L * 0.55f);
            Ball(t, Palette.BabyPink, -0.22f, 0.55f, 0.35f, 0.22f);
            Ball(t, Palette.BabyPink, -0.22f, 0.72f, 0.35f, 0.15f);
        }
        if (s == 5)
        {
            Cyl(t, Palette.Cream, -W * 0.5f - 0.35f, 0f, -L * 0.5f + 0.2f, 0.35f, 0.45f);
            Glow(Ball(t, Palette.Sun, -W * 0.5f - 0.35f, 0.6f, -L * 0.5f + 0.2f, 0.28f), Palette.Sun * 0.6f);
            Ball(t, Palette.Gold, 0f, 0.85f, -L * 0.5f - 0.05f, 0.16f, 0.16f, 0.04f);
        }
    }

    // a picnic cooler; then a bar fridge, a tall fridge, a steel double door, magnets, a glowing panel and fruit
    private static void Fridge(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            Box(t, Palette.Sky, 0f, 0f, 0f, 0.7f, 0.4f, 0.45f, -8f);
            Box(t, Palette.Cream, 0f, 0.4f, 0f, 0.74f, 0.08f, 0.49f, -8f);
            return;
        }
        float h = s == 2 ? 0.9f : 1.75f, w = s >= 4 ? 0.95f : 0.75f;
        var body = s >= 4 ? Palette.Chrome : Palette.Appliance;
        Box(t, body, 0f, 0.04f, 0f, w, h, 0.7f);
        Box(t, Palette.Charcoal, 0f, 0f, 0f, w - 0.1f, 0.04f, 0.6f);
        if (s >= 3) Box(t, Palette.TeeGrey, 0f, h * 0.62f, 0.355f, w, 0.015f, 0.01f);
        if (s >= 4) Box(t, Palette.TeeGrey, 0f, 0.04f, 0.355f, 0.015f, h * 0.62f - 0.04f, 0.01f);
        // handles
        if (s >= 4)
            for (int k = -1; k <= 1; k += 2) Box(t, Palette.Charcoal, k * 0.07f, 0.5f, 0.37f, 0.03f, 0.45f, 0.03f);
        else Box(t, Palette.Charcoal, w * 0.5f - 0.08f, h * 0.3f, 0.37f, 0.03f, h * 0.3f, 0.03f);
        if (s == 5)
        {
            Glow(Box(t, Palette.Screen, -0.24f, 1.2f, 0.36f, 0.22f, 0.28f, 0.01f), Palette.ScreenGlow * 0.7f);
            foreach (var (x, y, col) in new[] { (0.2f, 1.45f, Palette.Rose), (0.3f, 1.3f, Palette.Sun), (-0.3f, 0.7f, Palette.Mint) })
                Ball(t, col, x, y, 0.37f, 0.08f, 0.08f, 0.02f);
            Cyl(t, c.Accent, 0f, h + 0.04f, 0f, 0.4f, 0.08f);
            foreach (var (x, z, col) in new[] { (-0.07f, 0f, Palette.HeartRed), (0.08f, 0.05f, Palette.Sun), (0.02f, -0.08f, Palette.LeavesLight) })
                Ball(t, col, x, h + 0.18f, z, 0.12f);
        }
    }

    // a plank shelf on crates; then a counter, cabinets, a sink and hob with wall units, handles and a kettle
    private static void KitchenCloset(Transform t, int s, FurnitureStyle c)
    {
        const float W = 2.2f, D = 0.6f;
        if (s == 1)
        {
            for (int k = -1; k <= 1; k += 2) Crate(t, k * 0.7f, 0f, 0.45f, 0.5f, 0.5f);
            Box(t, Palette.PlainWood, 0f, 0.5f, 0f, 1.9f, 0.05f, 0.5f);
            Cyl(t, Palette.Primer, -0.4f, 0.55f, 0f, 0.3f, 0.2f);
            return;
        }
        var front = s == 2 ? Palette.PlainWood : c.Cabinet;
        Box(t, front, 0f, 0.08f, 0f, W, 0.8f, D);
        Box(t, Palette.Charcoal, 0f, 0f, 0.02f, W - 0.05f, 0.08f, D - 0.06f);
        Box(t, s == 2 ? Palette.PlainWood : Palette.Cream, 0f, 0.88f, 0.02f, W + 0.04f, 0.05f, D + 0.04f);
        if (s >= 3)
            for (int k = 0; k < 4; k++)
            {
                float x = -W * 0.5f + W * (k + 0.5f) / 4f;
                Box(t, Color.Lerp(front, Color.White, 0.15f), x, 0.13f, D * 0.5f, W / 4f - 0.05f, 0.7f, 0.02f);
                if (s >= 4) Box(t, s == 5 ? Palette.Gold : Palette.Chrome, x + (k % 2 == 0 ? 0.18f : -0.18f), 0.62f, D * 0.5f + 0.02f, 0.03f, 0.18f, 0.03f);
            }
        if (s >= 4)
        {
            Box(t, Palette.Chrome, -0.5f, 0.9f, 0.05f, 0.55f, 0.03f, 0.4f);
            Box(t, Palette.TeeGrey, -0.5f, 0.905f, 0.05f, 0.45f, 0.03f, 0.3f);
            Rod(t, Palette.Chrome, -0.5f, 1.12f, -0.18f, 0.04f, 0.05f).Transform.LocalRotation = Quat.Euler(90f, 0f, 0f);
            Box(t, Palette.SuitBlack, 0.5f, 0.93f, 0.03f, 0.6f, 0.02f, 0.45f);
            for (int k = -1; k <= 1; k += 2) Cyl(t, Palette.Charcoal, 0.5f + k * 0.14f, 0.95f, 0.03f, 0.16f, 0.01f);
            Box(t, front, 0f, 1.3f, -D * 0.5f + 0.17f, W, 0.45f, 0.34f);
        }
        if (s == 5)
        {
            Cyl(t, c.Accent, 0.9f, 0.93f, 0f, 0.18f, 0.2f);
            Plant(t, -0.95f, 0f, 0.35f, 0.93f);
            for (int k = 0; k < 3; k++)
                Cyl(t, k == 1 ? c.Accent : Palette.Chrome, -0.3f + k * 0.3f, 1.75f, -D * 0.5f + 0.15f, 0.18f, 0.05f);
        }
    }

    // a crate with a cloth and buckets for seats; then a table and stools, chairs, a runner and plates, fruit and a lamp
    private static void KitchenTable(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            Crate(t, 0f, 0f, 0.7f, 0.55f, 0.55f);
            Box(t, Palette.Cream, 0f, 0.55f, 0f, 0.8f, 0.015f, 0.65f, 7f);
            for (int k = -1; k <= 1; k += 2) Cyl(t, Palette.Primer, k * 0.7f, 0f, 0.1f, 0.32f, 0.38f);
            return;
        }
        const float W = 1.4f, D = 0.9f;
        var wood = s == 2 ? Palette.PlainWood : c.Wood;
        Box(t, wood, 0f, 0.72f, 0f, W, 0.05f, D);
        Legs(t, s == 2 ? Palette.PlainWood : c.WoodDark, W, D, 0.72f);
        int seats = s == 2 ? 2 : 4;
        for (int k = 0; k < seats; k++)
        {
            float x = seats == 2 ? (k == 0 ? -0.95f : 0.95f) : (k % 2 == 0 ? -0.35f : 0.35f);
            float z = seats == 2 ? 0f : (k < 2 ? -0.7f : 0.7f);
            if (s == 2) { Cyl(t, Palette.PlainWood, x, 0f, z, 0.34f, 0.45f); continue; }
            Box(t, c.WoodDark, x, 0.42f, z, 0.42f, 0.05f, 0.42f);
            Legs(t, c.WoodDark, 0.42f, 0.42f, 0.42f, 0.05f, x, z);
            Box(t, c.WoodDark, x, 0.47f, z + (z < 0 ? -0.19f : 0.19f), 0.42f, 0.45f, 0.04f);
            if (s >= 4) Box(t, c.Fabric, x, 0.47f, z, 0.36f, 0.04f, 0.36f);
        }
        if (s >= 4)
        {
            Box(t, c.Accent, 0f, 0.77f, 0f, 0.36f, 0.01f, D + 0.02f);
            for (int k = 0; k < 4; k++)
                Cyl(t, Palette.Appliance, k % 2 == 0 ? -0.35f : 0.35f, 0.77f, k < 2 ? -0.28f : 0.28f, 0.24f, 0.015f);
        }
        if (s == 5)
        {
            Cyl(t, Palette.Cream, 0f, 0.78f, 0f, 0.28f, 0.06f);
            foreach (var (x, z, col) in new[] { (-0.05f, 0f, Palette.HeartRed), (0.06f, 0.04f, Palette.Sun), (0f, -0.07f, Palette.Coral) })
                Ball(t, col, x, 0.9f, z, 0.11f);
            Cyl(t, Palette.Charcoal, 0f, 1.55f, 0f, 0.02f, 0.7f);
            Glow(ModelKit.Part(t, "Pendant", PrimitiveShape.Cone, c.Accent, new Vector3(0f, 1.45f, 0f), new Vector3(0.4f, 0.25f, 0.4f)), Palette.Sun * 0.5f);
        }
    }

    // a bare rail with two shirts; then an open frame, doors, three doors with drawers, a mirror door and a hat box
    private static void Wardrobe(Transform t, int s, FurnitureStyle c)
    {
        const float W = 1.9f, H = 1.5f, D = 0.65f;
        if (s == 1)
        {
            for (int k = -1; k <= 1; k += 2) Cyl(t, Palette.Chrome, k * 0.6f, 0f, 0f, 0.04f, 1.4f);
            Rod(t, Palette.Chrome, 0f, 1.4f, 0f, 0.04f, 1.24f);
            foreach (var (x, col) in new[] { (-0.25f, Palette.Denim), (0.15f, Palette.TeeWhite) })
                Box(t, col, x, 0.75f, 0f, 0.36f, 0.6f, 0.05f, 90f);
            MovingBox(t, 0.35f, 0f, 0f, 0.4f, 0.3f, 0.4f);
            return;
        }
        var body = s == 2 ? Palette.PlainWood : c.Wood;
        Box(t, body, 0f, 0f, -D * 0.5f + 0.02f, W, H, 0.04f);
        for (int k = -1; k <= 1; k += 2) Box(t, body, k * (W * 0.5f - 0.025f), 0f, 0f, 0.05f, H, D);
        Box(t, body, 0f, H - 0.05f, 0f, W, 0.05f, D);
        Box(t, body, 0f, 0f, 0f, W, 0.08f, D);
        if (s == 2)
        {
            Rod(t, Palette.Chrome, 0f, 1.25f, 0f, 0.03f, W - 0.1f);
            foreach (var (x, col) in new[] { (-0.5f, Palette.Denim), (-0.1f, Palette.Khaki), (0.35f, Palette.Burgundy) })
                Box(t, col, x, 0.6f, 0f, 0.34f, 0.6f, 0.05f, 90f);
            return;
        }
        int doors = s == 3 ? 2 : 3;
        for (int k = 0; k < doors; k++)
        {
            float w = (W - 0.1f) / doors, x = -W * 0.5f + 0.05f + w * (k + 0.5f);
            bool mirror = s == 5 && k == 1;
            float bottom = s >= 4 ? 0.4f : 0.08f;
            Box(t, mirror ? Palette.Mirror : Color.Lerp(body, Color.White, 0.12f), x, bottom, D * 0.5f, w - 0.03f, H - bottom - 0.06f, 0.03f);
            Box(t, s == 5 ? Palette.Gold : Palette.Chrome, x + (k < doors / 2f ? w * 0.35f : -w * 0.35f), 0.75f, D * 0.5f + 0.03f, 0.03f, 0.22f, 0.03f);
            if (s >= 4)
            {
                Box(t, c.WoodDark, x, 0.1f, D * 0.5f, w - 0.03f, 0.27f, 0.03f);
                Box(t, Palette.Chrome, x, 0.22f, D * 0.5f + 0.02f, 0.16f, 0.03f, 0.03f);
            }
        }
        if (s == 5)
        {
            Cyl(t, c.Accent, -0.5f, H, 0f, 0.4f, 0.3f);
            Cyl(t, c.Soft, 0.3f, H, 0f, 0.34f, 0.22f);
        }
    }

    // a cracked pane leaning on the wall; then a small mirror on a stand, a tall framed one, a dressing table, lights
    private static void BedRoomMirror(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            var pane = ModelKit.Part(t, "Pane", PrimitiveShape.Box, Palette.Mirror, new Vector3(0f, 0.45f, -0.05f), new Vector3(0.45f, 0.9f, 0.02f),
                new Vector3(-14f, 0f, 6f));
            ModelKit.Part(pane.Transform, "Crack", PrimitiveShape.Box, Palette.Primer, new Vector3(0.1f, 0.1f, 0.6f), new Vector3(0.05f, 0.6f, 0.5f),
                new Vector3(0f, 0f, 30f));
            return;
        }
        var frame = s == 2 ? Palette.PlainWood : s == 5 ? Palette.Gold : c.Wood;
        if (s == 2)
        {
            Cyl(t, Palette.PlainWood, 0f, 0f, 0f, 0.4f, 0.04f);
            Cyl(t, Palette.PlainWood, 0f, 0f, 0f, 0.05f, 0.9f);
            Box(t, frame, 0f, 0.9f, 0f, 0.44f, 0.56f, 0.04f);
            Box(t, Palette.Mirror, 0f, 0.93f, 0.021f, 0.38f, 0.5f, 0.01f);
            return;
        }
        if (s == 3)
        {
            Box(t, frame, 0f, 0f, 0f, 0.7f, 1.6f, 0.06f, 0f).Transform.LocalRotation = Quat.Euler(-6f, 0f, 0f);
            Box(t, Palette.Mirror, 0f, 0.06f, 0.035f, 0.6f, 1.48f, 0.01f).Transform.LocalRotation = Quat.Euler(-6f, 0f, 0f);
            return;
        }
        // a dressing table with its mirror and stool
        Box(t, c.Wood, 0f, 0.7f, 0f, 1.1f, 0.05f, 0.5f);
        Box(t, c.WoodDark, -0.35f, 0f, 0f, 0.36f, 0.7f, 0.46f);
        Box(t, c.WoodDark, 0.35f, 0f, 0f, 0.36f, 0.7f, 0.46f);
        Box(t, frame, 0f, 0.75f, -0.2f, 0.8f, 0.8f, 0.04f);
        Box(t, Palette.Mirror, 0f, 0.79f, -0.175f, 0.7f, 0.72f, 0.01f);
        Cyl(t, c.Fabric, 0f, 0f, 0.55f, 0.42f, 0.45f);
        if (s == 5)
        {
            for (int k = 0; k < 5; k++)
                for (int side = -1; side <= 1; side += 2)
                    Glow(Ball(t, Palette.Headlight, side * 0.44f, 0.85f + k * 0.16f, -0.17f, 0.06f), Palette.Sun * 0.7f);
            foreach (var (x, col) in new[] { (-0.4f, Palette.Blossom), (-0.3f, Palette.Lavender), (0.42f, c.Accent) })
                Cyl(t, col, x, 0.75f, 0.1f, 0.07f, 0.14f);
        }
    }

    // a mattress and a sleeping bag on the floor; then a low frame, a headboard and duvet, nightstands, lamps and hearts
    private static void CoupleBed(Transform t, int s, FurnitureStyle c)
    {
        const float W = 2.0f, L = 2.3f;
        if (s == 1)
        {
            Box(t, Palette.Mattress, 0f, 0f, 0.1f, 1.5f, 0.15f, 2.0f, -3f);
            Box(t, Palette.Denim, 0.2f, 0.15f, 0.35f, 0.8f, 0.12f, 1.2f, 9f);
            Box(t, Palette.WornFabric, -0.35f, 0.15f, -0.65f, 0.55f, 0.1f, 0.32f, -3f);
            return;
        }
        var frame = s == 2 ? Palette.PlainWood : c.Wood;
        Box(t, frame, 0f, 0.1f, 0f, W, 0.2f, L);
        Legs(t, frame, W, L, 0.1f, 0.1f);
        Box(t, Palette.Mattress, 0f, 0.3f, 0.02f, W - 0.1f, 0.2f, L - 0.1f);
        for (int k = -1; k <= 1; k += 2)
            Box(t, s == 5 ? c.Soft : Palette.TeeWhite, k * 0.45f, 0.5f, -L * 0.5f + 0.3f, 0.75f, 0.13f, 0.38f);
        if (s >= 3)
        {
            Box(t, frame, 0f, 0f, -L * 0.5f - 0.05f, W + 0.1f, 1.05f, 0.1f);
            Box(t, c.Fabric, 0f, 0.5f, 0.3f, W - 0.02f, 0.07f, L * 0.62f);
            Box(t, c.Fabric, 0f, 0.28f, L * 0.5f - 0.02f, W - 0.02f, 0.29f, 0.04f);
        }
        if (s >= 4)
        {
            Box(t, Color.Lerp(frame, Color.White, 0.2f), 0f, 0.25f, -L * 0.5f + 0.01f, W - 0.2f, 0.7f, 0.04f);
            for (int k = -1; k <= 1; k += 2)
            {
                Box(t, c.WoodDark, k * (W * 0.5f + 0.35f), 0f, -L * 0.5f + 0.25f, 0.5f, 0.5f, 0.45f);
                Box(t, frame, k * (W * 0.5f + 0.35f), 0.28f, -L * 0.5f + 0.475f, 0.4f, 0.12f, 0.02f);
            }
        }
        if (s == 5)
        {
            for (int k = -1; k <= 1; k += 2)
            {
                var at = new Vector3(k * (W * 0.5f + 0.35f), 0.5f, -L * 0.5f + 0.25f);
                Cyl(t, Palette.Gold, at.X, at.Y, at.Z, 0.06f, 0.3f);
                Glow(Cyl(t, Palette.Cream, at.X, at.Y + 0.3f, at.Z, 0.3f, 0.24f), Palette.Sun * 0.6f);
            }
            for (int k = -1; k <= 1; k += 2)
                ModelKit.Part(t, "Heart", FigureMeshes.HeartLeft, c.Accent, new Vector3(k * 0.22f, 0.72f, -L * 0.5f + 0.5f), new Vector3(0.28f, 0.28f, 0.1f),
                    new Vector3(0f, k < 0 ? 0f : 180f, 0f));
            Box(t, c.Accent, 0f, 0.575f, 0.75f, W, 0.02f, 0.4f);
        }
    }

    // a dug pit; then a concrete basin, water and a tiled rim, a ladder and a board, a float ring and a beach ball
    private static void Pool(Transform t, int s, FurnitureStyle c)
    {
        const float W = 6f, D = 4f;
        if (s == 1)
        {
            Box(t, Palette.Dirt, 0f, 0f, 0f, W - 0.6f, 0.03f, D - 0.6f);
            Ball(t, Palette.Dirt, W * 0.5f + 0.2f, 0f, 0.8f, 1.2f, 0.6f, 0.9f);
            Rod(t, Palette.Bark, W * 0.5f + 0.3f, 0.45f, -0.4f, 0.05f, 1.1f).Transform.LocalRotation = Quat.Euler(0f, 20f, 60f);
            Box(t, Palette.Primer, W * 0.5f - 0.05f, 0f, -0.66f, 0.22f, 0.04f, 0.3f, 20f);
            return;
        }
        var rim = s == 2 ? Palette.Concrete : Palette.Appliance;
        for (int k = -1; k <= 1; k += 2)
        {
            Box(t, rim, 0f, 0f, k * (D * 0.5f - 0.15f), W, 0.12f, 0.3f);
            Box(t, rim, k * (W * 0.5f - 0.15f), 0f, 0f, 0.3f, 0.12f, D - 0.6f);
        }
        Box(t, s == 2 ? Palette.Primer : Palette.PoolTile, 0f, 0f, 0f, W - 0.6f, 0.02f, D - 0.6f);
        if (s >= 3) Box(t, Palette.Water, 0f, 0.02f, 0f, W - 0.6f, 0.06f, D - 0.6f);
        if (s >= 4)
        {
            for (int k = -1; k <= 1; k += 2)
            {
                var rail = ModelKit.Part(t, "Rail", FigureMeshes.Ring, Palette.Chrome, new Vector3(W * 0.5f - 0.4f + k * 0.2f, 0.3f, D * 0.5f - 0.2f),
                    new Vector3(0.5f, 0.9f, 0.5f), new Vector3(0f, 90f, 0f));
                rail.Name = "Ladder";
            }
            Box(t, c.Accent, -W * 0.5f - 0.3f, 0.25f, 0f, 1.6f, 0.06f, 0.5f);
            Box(t, Palette.Charcoal, -W * 0.5f - 0.85f, 0f, 0f, 0.3f, 0.25f, 0.4f);
        }
        if (s == 5)
        {
            ModelKit.Part(t, "FloatRing", PrimitiveShape.Torus, Palette.Coral, new Vector3(0.8f, 0.1f, 0.4f), new Vector3(1f, 1f, 1f));
            Ball(t, Palette.Sun, -1.2f, 0.15f, -0.6f, 0.4f);
            Ball(t, Palette.Rose, -1.2f, 0.15f, -0.6f, 0.41f, 0.12f, 0.41f);
        }
    }

    // an upturned bucket; then a plastic chair, a wooden lounger, a cushion and side table, a parasol and a drink
    private static void OutdoorChair(Transform t, int s, FurnitureStyle c)
    {
        if (s == 1)
        {
            Cyl(t, Palette.Primer, 0f, 0f, 0f, 0.42f, 0.4f);
            Cyl(t, Palette.Charcoal, 0f, 0.4f, 0f, 0.44f, 0.02f);
            return;
        }
        if (s == 2)
        {
            Box(t, Palette.Appliance, 0f, 0.42f, 0f, 0.5f, 0.05f, 0.5f);
            Legs(t, Palette.Appliance, 0.5f, 0.5f, 0.42f, 0.05f);
            Box(t, Palette.Appliance, 0f, 0.47f, -0.23f, 0.5f, 0.45f, 0.04f, 0f).Transform.LocalRotation = Quat.Euler(-10f, 0f, 0f);
            return;
        }
        // a lounger: the seat and a raised back toward -z
        Box(t, c.Wood, 0f, 0.3f, 0.25f, 0.75f, 0.06f, 1.3f);
        Legs(t, c.WoodDark, 0.75f, 1.3f, 0.3f, 0.06f, 0f, 0.25f);
        ModelKit.Part(t, "Back", PrimitiveShape.Box, c.Wood, new Vector3(0f, 0.55f, -0.62f), new Vector3(0.75f, 0.06f, 0.65f), new Vector3(-45f, 0f, 0f));
        if (s >= 4)
        {
            Box(t, c.Fabric, 0f, 0.36f, 0.25f, 0.68f, 0.07f, 1.26f);
            ModelKit.Part(t, "BackCushion", PrimitiveShape.Box, c.Fabric, new Vector3(0f, 0.6f, -0.58f), new Vector3(0.68f, 0.07f, 0.6f), new Vector3(-45f, 0f, 0f));
            Cyl(t, c.WoodDark, 0.75f, 0f, -0.3f, 0.45f, 0.45f);
        }
        if (s == 5)
        {
            Cyl(t, Palette.Chrome, 0.95f, 0f, 0.4f, 0.05f, 2.1f);
            ModelKit.Part(t, "Parasol", PrimitiveShape.Cone, c.Accent, new Vector3(0.95f, 2.1f, 0.4f), new Vector3(2.2f, 0.5f, 2.2f));
            Cyl(t, Palette.Glass, 0.7f, 0.45f, -0.3f, 0.1f, 0.16f);
            Ball(t, Palette.Coral, 0.72f, 0.62f, -0.3f, 0.06f);
        }
    }

    // a rusty shell on blocks; then grey primer on wheels, paint, a cabin with lights, and the couple's own car with a bow
    private static void Car(Transform t, int s, FurnitureStyle c)
    {
        if (s == 5)
        {
            VehicleModels.Car().Transform.SetParent(t, false);
            Box(t, c.Accent, 0f, 0.98f, 0f, 0.16f, 0.04f, 2.2f);
            Ball(t, c.Accent, -0.12f, 1.08f, 0.1f, 0.24f, 0.14f, 0.14f);
            Ball(t, c.Accent, 0.12f, 1.08f, 0.1f, 0.24f, 0.14f, 0.14f);
            return;
        }
        var paint = s switch { 1 => Palette.Rust, 2 => Palette.Primer, _ => c.CarPaint };
        float lift = s == 1 ? 0.3f : 0f;
        ModelKit.Part(t, "Shell", FigureMeshes.SmoothBall, paint, new Vector3(0f, 0.5f + lift * 0.5f, 0f), new Vector3(1.75f, 0.52f, 2.9f));
        for (int side = -1; side <= 1; side += 2)
            for (int end = -1; end <= 1; end += 2)
            {
                var hub = new Vector3(side * 0.76f, 0.32f, end * 0.95f);
                if (s == 1) { Box(t, Palette.Concrete, hub.X * 0.7f, 0f, hub.Z, 0.35f, 0.35f, 0.35f); continue; }
                ModelKit.Part(t, "Tyre", PrimitiveShape.Cylinder, Palette.Tyre, hub, new Vector3(0.64f, 0.11f, 0.64f), new Vector3(0f, 0f, 90f));
                if (s >= 3) ModelKit.Part(t, "Hub", PrimitiveShape.Cylinder, Palette.Chrome, hub, new Vector3(0.32f, 0.12f, 0.32f), new Vector3(0f, 0f, 90f));
            }
        if (s == 1)
        {
            Ball(t, Palette.Bark, 0.4f, 0.9f, -0.5f, 0.5f, 0.2f, 0.7f);
            Crate(t, 1.4f, 1.1f, 0.5f, 0.4f, 0.5f);
            return;
        }
        if (s >= 3) ModelKit.Part(t, "Waistline", FigureMeshes.SmoothBall, Palette.CarTrim, new Vector3(0f, 0.47f, 0f), new Vector3(1.8f, 0.13f, 2.95f));
        if (s >= 4)
        {
            ModelKit.Part(t, "Windscreen", PrimitiveShape.Box, Palette.Glass, new Vector3(0f, 0.9f, 0.52f), new Vector3(1.15f, 0.3f, 0.03f), new Vector3(-28f, 0f, 0f));
            for (int side = -1; side <= 1; side += 2)
            {
                ModelKit.Part(t, "Headlight", FigureMeshes.Ball, Palette.Headlight, new Vector3(side * 0.48f, 0.6f, 1.1f), new Vector3(0.22f, 0.2f, 0.1f));
                ModelKit.Part(t, "TailLight", FigureMeshes.Ball, Palette.HeartRed, new Vector3(side * 0.52f, 0.6f, -1.06f), new Vector3(0.16f, 0.12f, 0.08f));
            }
            for (int end = -1; end <= 1; end += 2)
                ModelKit.Part(t, "Bumper", FigureMeshes.Limb, Palette.Chrome, new Vector3(0f, 0.34f, end * 1.36f), new Vector3(0.13f, 0.62f, 0.13f),
                    new Vector3(0f, 0f, 90f));
        }
    }
}
