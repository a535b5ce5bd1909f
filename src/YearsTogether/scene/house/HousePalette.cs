namespace YearsTogether;

/// <summary>The colours of the end area and the house, chosen to sit with <see cref="Palette"/>.</summary>
public static class HousePalette
{
    // walls and fences
    public static readonly Color Wall = Color.Hex("F6E7D8");
    public static readonly Color WallCap = Color.Hex("FFFFFF");
    public static readonly Color Skirting = Color.Hex("C9A98C");
    public static readonly Color Fence = Color.Hex("FFFFFF");
    public static readonly Color Hedge = Color.Hex("4FB65A");
    public static readonly Color HedgeTop = Color.Hex("7BD36A");

    // floors
    public static readonly Color Lawn = Color.Hex("8BD46A");
    public static readonly Color Paving = Color.Hex("E4D3BE");
    public static readonly Color Wood = Color.Hex("D9A774");
    public static readonly Color KitchenTile = Color.Hex("E3EEF1");
    public static readonly Color ChildCarpet = Color.Hex("A9D3F5");
    public static readonly Color BedroomCarpet = Color.Hex("D3C1F0");
    public static readonly Color PremiumCarpet = Color.Hex("F4C24D");
    public static readonly Color Concrete = Color.Hex("C3C7CE");
    public static readonly Color Deck = Color.Hex("EFE3CF");
    public static readonly Color Doormat = Color.Hex("C7345F");

    // locks
    public static readonly Color LockPane = new(1f, 0.36f, 0.54f, 0.45f);
    public static readonly Color LockFrame = Color.Hex("FF5C8A");
    public static readonly Color Padlock = Color.Hex("F4C24D");
    public static readonly Color PadlockShackle = Color.Hex("DCE2EA");

    // the ATM
    public static readonly Color AtmBody = Color.Hex("2FA7A0");
    public static readonly Color AtmTrim = Color.Hex("DCE2EA");
    public static readonly Color AtmScreen = Color.Hex("1F2D4D");
    public static readonly Color AtmGlow = Color.Hex("3A7BD5");
    public static readonly Color AtmSign = Color.Hex("FFC93C");
    public static readonly Color AtmSlot = Color.Hex("2B2140");
    public static readonly Color AtmKeys = Color.Hex("A8AFBC");

    // banknotes
    public static readonly Color Note = Color.Hex("86D89A");
    public static readonly Color NoteBand = Color.Hex("3E9E5C");
    public static readonly Color NoteSeal = Color.Hex("C9F2D2");
}
