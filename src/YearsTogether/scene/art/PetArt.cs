namespace YearsTogether;

/// <summary>The pet wheel's pictures: each pet's face, round and friendly.</summary>
public static class PetArt
{
    /// <summary>Pixels each way of a face.</summary>
    public const int Size = 160;

    /// <summary>The sprite name of a pet's face.</summary>
    public static string Face(PetSlotBehaviour.PetKind type) => "pet_" + type;

    private enum Ears { Floppy, Pointy, Round, Long, Banana, Horns }

    private sealed record Look(PetSlotBehaviour.PetKind Type, Color Fur, Color Muzzle, Color Inner, Ears Ears, bool Beak = false);

    private static readonly Look[] Looks =
    {
        new(PetSlotBehaviour.PetKind.dog, Palette.FurGolden, Palette.FurCream, Palette.FurBrown, Ears.Floppy),
        new(PetSlotBehaviour.PetKind.cat, Palette.FurGrey, Palette.FurWhite, Palette.PigPink, Ears.Pointy),
        new(PetSlotBehaviour.PetKind.fox, Palette.FurGinger, Palette.FurWhite, Palette.FurDark, Ears.Pointy),
        new(PetSlotBehaviour.PetKind.pig, Palette.PigPink, Palette.PigSnout, Palette.PigSnout, Ears.Round),
        new(PetSlotBehaviour.PetKind.rabbit, Palette.FurWhite, Palette.FurCream, Palette.PigPink, Ears.Long),
        new(PetSlotBehaviour.PetKind.lama, Palette.FurCream, Palette.FurWhite, Palette.FurBrown, Ears.Banana),
        new(PetSlotBehaviour.PetKind.pengu, Palette.FurDark, Palette.FurWhite, Palette.Beak, Ears.Round, Beak: true),
        new(PetSlotBehaviour.PetKind.goat, Palette.FurWhite, Palette.FurCream, Palette.Khaki, Ears.Horns),
    };

    /// <summary>Registers every pet face. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var look in Looks)
        {
            var layers = Paint(look);
            SpriteArt.Register(Face(look.Type), Size, Size, layers.At);
        }
    }

    private static ArtLayers Paint(Look k)
    {
        var a = new ArtLayers();
        var head = new Vector2(0, -8);
        switch (k.Ears)
        {
            case Ears.Floppy:
                Mirrored(s =>
                {
                    var c = head + new Vector2(s * 50, 8);
                    a.Add(p => Sdf.RoundBox(p, c, new Vector2(17, 34), 16), k.Inner);
                });
                break;
            case Ears.Pointy:
                Mirrored(s =>
                {
                    var b0 = head + new Vector2(s * 18, 34); var b1 = head + new Vector2(s * 56, 22); var tip = head + new Vector2(s * 50, 72);
                    a.Add(p => Sdf.Triangle(p, b0, b1, tip), k.Fur);
                    a.Add(p => Sdf.Triangle(p, head + new Vector2(s * 28, 36), head + new Vector2(s * 50, 28), head + new Vector2(s * 47, 58)), k.Inner);
                });
                break;
            case Ears.Round:
                if (!k.Beak)
                    Mirrored(s =>
                    {
                        var c = head + new Vector2(s * 40, 40);
                        a.Add(p => Sdf.Triangle(p, c + new Vector2(-16, -10), c + new Vector2(16, -10), c + new Vector2(s * 8, 20)), k.Inner);
                    });
                break;
            case Ears.Long:
                Mirrored(s =>
                {
                    var c = head + new Vector2(s * 20, 62);
                    a.Add(p => Sdf.RoundBox(p, c, new Vector2(13, 36), 12), k.Fur);
                    a.Add(p => Sdf.RoundBox(p, c, new Vector2(6, 28), 6), k.Inner);
                });
                break;
            case Ears.Banana:
                Mirrored(s =>
                {
                    var c = head + new Vector2(s * 30, 50);
                    a.Add(p => Sdf.RoundBox(p, c, new Vector2(9, 22), 9), k.Fur);
                });
                break;
            case Ears.Horns:
                Mirrored(s =>
                {
                    a.Add(p => Sdf.Triangle(p, head + new Vector2(s * 12, 36), head + new Vector2(s * 30, 34), head + new Vector2(s * 34, 70)), k.Inner);
                    var c = head + new Vector2(s * 52, 10);
                    a.Add(p => Sdf.RoundBox(p, c, new Vector2(18, 9), 8), k.Fur);
                });
                break;
        }
        a.Add(p => Sdf.Circle(p, head, 46), k.Fur);
        a.Add(p => Sdf.RoundBox(p, head + new Vector2(0, -16), new Vector2(26, 18), 16), k.Muzzle);
        if (k.Beak)
            a.Add(p => Sdf.Triangle(p, head + new Vector2(-12, -6), head + new Vector2(12, -6), head + new Vector2(0, -26)), k.Inner);
        else if (k.Type == PetSlotBehaviour.PetKind.pig)
            a.Add(p => MathF.Min(Sdf.Circle(p, head + new Vector2(-7, -14), 4), Sdf.Circle(p, head + new Vector2(7, -14), 4)), Palette.RoseDark);
        else
            a.Add(p => Sdf.RoundBox(p, head + new Vector2(0, -8), new Vector2(8, 5), 5), Palette.Nose);
        a.Add(p => MathF.Min(Sdf.Circle(p, head + new Vector2(-18, 10), 6.5f), Sdf.Circle(p, head + new Vector2(18, 10), 6.5f)), Palette.Eye);
        a.Add(p => MathF.Min(Sdf.Circle(p, head + new Vector2(-16, 12.5f), 2f), Sdf.Circle(p, head + new Vector2(20, 12.5f), 2f)), Color.White);
        a.Add(p => MathF.Min(Sdf.Circle(p, head + new Vector2(-30, -8), 7), Sdf.Circle(p, head + new Vector2(30, -8), 7)), Palette.Blush.WithAlpha(0.6f));
        return a;
    }

    // a left-and-right pair: the shapes for side -1, then for side +1
    private static void Mirrored(Action<int> side)
    {
        side(-1);
        side(1);
    }
}
