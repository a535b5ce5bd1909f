namespace YearsTogether;

/// <summary>The colours a house furnishes with: fabric, wood, the kitchen's cabinets, an accent for the last touches
/// and a soft colour for pillows and rugs. Each house has its own.</summary>
public sealed record FurnitureStyle(Color Fabric, Color FabricDark, Color Wood, Color WoodDark, Color Cabinet, Color Accent,
    Color Soft, Color CarPaint)
{
    /// <summary>The first house: warm coral and honey wood.</summary>
    public static readonly FurnitureStyle Cosy = new(Palette.Coral, Palette.RoseDark, Palette.Wood, Palette.Bark, Palette.Cabinet,
        Palette.Sun, Palette.Cream, Palette.CarBody);

    /// <summary>The second house: teal and navy on walnut, with mustard touches.</summary>
    public static readonly FurnitureStyle Modern = new(Palette.Teal, Palette.Navy, Palette.Walnut, Palette.Charcoal, Palette.CabinetTwo,
        Palette.Mustard, Palette.TeeWhite, Palette.Plum);
}
