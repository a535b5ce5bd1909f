namespace YearsTogether;

/// <summary>The game's colours: every model and screen takes its colours from here so the look stays of a piece.</summary>
public static class Palette
{
    // interface
    public static readonly Color Ink = Color.Hex("2B2140");
    public static readonly Color Cream = Color.Hex("FFF6EC");
    public static readonly Color Rose = Color.Hex("FF5C8A");
    public static readonly Color RoseDark = Color.Hex("C7345F");
    public static readonly Color Sky = Color.Hex("8FD3FF");
    public static readonly Color Mint = Color.Hex("4CD6A0");
    public static readonly Color MintDark = Color.Hex("23A874");
    public static readonly Color Sun = Color.Hex("FFC93C");
    public static readonly Color Coral = Color.Hex("FF7A59");
    public static readonly Color Plum = Color.Hex("7A4FD6");
    public static readonly Color Shade = new(0.08f, 0.05f, 0.14f, 0.55f);
    public static readonly Color WinGlow = Color.Hex("FFB3C9");

    // world
    public static readonly Color Grass = Color.Hex("8BD46A");
    public static readonly Color GrassFar = Color.Hex("7CC45E");
    public static readonly Color Road = Color.Hex("F2D6B3");
    public static readonly Color Kerb = Color.Hex("FFFFFF");
    public static readonly Color RoadPaint = Color.Hex("FFFFFF");
    public static readonly Color Bark = Color.Hex("9A6A4A");
    public static readonly Color Leaves = Color.Hex("4FB65A");
    public static readonly Color LeavesLight = Color.Hex("7BD36A");
    public static readonly Color Pine = Color.Hex("3E9E5C");
    public static readonly Color Blossom = Color.Hex("FFA9C8");

    // figures: skin, hair, eyes
    public static readonly Color SkinFair = Color.Hex("F7D5BC");
    public static readonly Color SkinWarm = Color.Hex("E9B894");
    public static readonly Color SkinTan = Color.Hex("C68F68");
    public static readonly Color SkinDeep = Color.Hex("8E5D3F");
    public static readonly Color HairBrown = Color.Hex("6E4128");
    public static readonly Color HairDark = Color.Hex("2F2322");
    public static readonly Color HairBlonde = Color.Hex("E9C46F");
    public static readonly Color HairAuburn = Color.Hex("A9542F");
    public static readonly Color HairGrey = Color.Hex("BDB6B1");
    public static readonly Color Eye = Color.Hex("2B2140");
    public static readonly Color Blush = Color.Hex("FF9DA6");

    // figures: clothes
    public static readonly Color Denim = Color.Hex("4D74AE");
    public static readonly Color DenimDark = Color.Hex("304C7C");
    public static readonly Color TeeWhite = Color.Hex("F6F4F0");
    public static readonly Color TeeGrey = Color.Hex("A8AFBC");
    public static readonly Color Navy = Color.Hex("2D3F66");
    public static readonly Color Charcoal = Color.Hex("3B3C46");
    public static readonly Color SuitBlack = Color.Hex("23242C");
    public static readonly Color Khaki = Color.Hex("CDB58D");
    public static readonly Color Burgundy = Color.Hex("8F3047");
    public static readonly Color Lavender = Color.Hex("B9A0EA");
    public static readonly Color DressRed = Color.Hex("E2364F");
    public static readonly Color Teal = Color.Hex("2FA7A0");
    public static readonly Color Mustard = Color.Hex("E0A93A");
    public static readonly Color Bridal = Color.Hex("FFFDF8");
    public static readonly Color Veil = new(1f, 1f, 1f, 0.7f);
    public static readonly Color Gold = Color.Hex("F4C24D");
    public static readonly Color ShoeWhite = Color.Hex("FAFAFA");
    public static readonly Color ShoeDark = Color.Hex("35292A");
    public static readonly Color ShoeBrown = Color.Hex("7A4A2E");
    public static readonly Color BabyBlue = Color.Hex("A9D8FF");
    public static readonly Color BabyPink = Color.Hex("FFC2D9");

    // vehicles and props
    public static readonly Color CarBody = Color.Hex("FF6F61");
    public static readonly Color CarTrim = Color.Hex("FFF1E0");
    public static readonly Color CarCabin = Color.Hex("3D3346");
    public static readonly Color Tyre = Color.Hex("2E2D35");
    public static readonly Color Chrome = Color.Hex("DCE2EA");
    public static readonly Color Glass = new(0.75f, 0.9f, 1f, 0.45f);
    public static readonly Color Headlight = Color.Hex("FFF4B8");
    public static readonly Color StrollerPink = Color.Hex("FF9EC4");
    public static readonly Color StrollerBlue = Color.Hex("86C5FF");
    public static readonly Color GateFrame = Color.Hex("FFFFFF");
    public static readonly Color GateSheet = new(0.06f, 0.06f, 0.14f, 0.66f);
    public static readonly Color HeartRed = Color.Hex("EC3450");
    public static readonly Color FlagChecker = Color.Hex("2B2140");

    // effects
    public static readonly Color SparkGreen = Color.Hex("7CF29A");
    public static readonly Color DownGrey = Color.Hex("9AA4B6");
    public static readonly Color DownBlue = Color.Hex("6E8FD0");
    public static readonly Color Tear = Color.Hex("7FD3FF");
    public static readonly Color Anger = Color.Hex("FF4A3D");
    public static readonly Color AngerDark = Color.Hex("B81D1D");

    // the end area and the house
    // house walls and fences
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

    // furniture: what a piece is before it is bought, and what it is made of
    public static readonly Color Cardboard = Color.Hex("C9A06A");
    public static readonly Color CardboardTape = Color.Hex("E9D6A6");
    public static readonly Color WornFabric = Color.Hex("A79C93");
    public static readonly Color PlainWood = Color.Hex("E8C99A");
    public static readonly Color Walnut = Color.Hex("7A5238");
    public static readonly Color Rust = Color.Hex("A8573A");
    public static readonly Color Primer = Color.Hex("9EA3AB");
    public static readonly Color Dirt = Color.Hex("9C7652");
    public static readonly Color Water = new(0.36f, 0.78f, 0.95f, 0.85f);
    public static readonly Color PoolTile = Color.Hex("BFE9F5");
    public static readonly Color Mattress = Color.Hex("F3EEE4");
    public static readonly Color Screen = Color.Hex("1F2D4D");
    public static readonly Color ScreenGlow = Color.Hex("5AA8FF");
    public static readonly Color Mirror = Color.Hex("CFE6F2");
    public static readonly Color Appliance = Color.Hex("F4F6F8");
    public static readonly Color Cabinet = Color.Hex("9FD8C9");
    public static readonly Color CabinetTwo = Color.Hex("3B3C46");

    // the spot on the floor where money goes
    public static readonly Color SpotRing = Color.Hex("FFFFFF");
    public static readonly Color SpotFill = new(0.3f, 0.84f, 0.63f, 0.55f);
    public static readonly Color RoomSpotFill = new(1f, 0.36f, 0.54f, 0.55f);

    // the second house
    public static readonly Color ModernWall = Color.Hex("E6EEF0");
    public static readonly Color ModernFloor = Color.Hex("C9B8A6");
    public static readonly Color Terrazzo = Color.Hex("E9E4DC");
    public static readonly Color ModernCarpet = Color.Hex("B7D3C4");
    public static readonly Color ModernChildCarpet = Color.Hex("FFD7A8");
    public static readonly Color ModernBedroomCarpet = Color.Hex("C9CDEB");
    public static readonly Color RoofTrim = Color.Hex("3B3C46");

    // premium extras, the aquarium and the fortune wheel
    public static readonly Color Fur = Color.Hex("C98B5A");
    public static readonly Color FurLight = Color.Hex("F1D3B0");
    public static readonly Color RobotShell = Color.Hex("F4F6FA");
    public static readonly Color RobotBumper = Color.Hex("3B3C46");
    public static readonly Color Ghost = new(1f, 0.93f, 0.75f, 0.35f);
    public static readonly Color Velvet = Color.Hex("8F3047");
    public static readonly Color GymMat = Color.Hex("3D3346");
    public static readonly Color AquariumWater = new(0.45f, 0.78f, 0.98f, 0.32f);
    public static readonly Color TankGlass = new(0.85f, 0.95f, 1f, 0.22f);
    public static readonly Color Sand = Color.Hex("F2DFA7");
    public static readonly Color Tiger = Color.Hex("FF8A1F");
    public static readonly Color WheelRim = Color.Hex("FFFFFF");

    // the themes' looks
    public static readonly Color GothBlack = Color.Hex("1E1A22");
    public static readonly Color GothLace = Color.Hex("2E2734");
    public static readonly Color GothPlum = Color.Hex("4A2545");
    public static readonly Color GothWine = Color.Hex("6B1F35");
    public static readonly Color GothViolet = Color.Hex("5B3F7A");
    public static readonly Color GothSlate = Color.Hex("3A3F4E");
    public static readonly Color Silver = Color.Hex("C9CCD6");
    public static readonly Color HairRaven = Color.Hex("17131B");
    public static readonly Color HairPlum = Color.Hex("3A1C33");
    public static readonly Color RoyalBlue = Color.Hex("2E4FA3");
    public static readonly Color RoyalCrimson = Color.Hex("A3213A");
    public static readonly Color RoyalIvory = Color.Hex("FFF3DC");
    public static readonly Color RoyalEmerald = Color.Hex("1F7A5A");
    public static readonly Color RoyalPurple = Color.Hex("5E3A8C");
    public static readonly Color RoyalPearl = Color.Hex("F4EEF8");
    public static readonly Color HippieOrange = Color.Hex("F08A3C");
    public static readonly Color HippieMustard = Color.Hex("E3B43C");
    public static readonly Color HippieTeal = Color.Hex("3BA79A");
    public static readonly Color HippieRust = Color.Hex("B5543A");
    public static readonly Color HippieSage = Color.Hex("A4B98A");
    public static readonly Color HippiePink = Color.Hex("F29BB8");
    public static readonly Color HippieCream = Color.Hex("F6E9CF");
    public static readonly Color Suede = Color.Hex("A8754B");
    public static readonly Color AsianJade = Color.Hex("3E9E7E");
    public static readonly Color AsianRed = Color.Hex("C8323C");
    public static readonly Color AsianIndigo = Color.Hex("2E3A6E");
    public static readonly Color AsianPlum = Color.Hex("8C3B6B");
    public static readonly Color AsianCream = Color.Hex("F7EBD6");
    public static readonly Color AsianPeach = Color.Hex("F4B49A");
    public static readonly Color Lacquer = Color.Hex("5A2A1E");

    // pets
    public static readonly Color FurGolden = Color.Hex("D9A25B");
    public static readonly Color FurCream = Color.Hex("F3E3C8");
    public static readonly Color FurGinger = Color.Hex("E98A3A");
    public static readonly Color FurGrey = Color.Hex("9C9AA6");
    public static readonly Color FurWhite = Color.Hex("F7F4EF");
    public static readonly Color FurBrown = Color.Hex("7B5238");
    public static readonly Color FurDark = Color.Hex("2F2B33");
    public static readonly Color PigPink = Color.Hex("F6A9B4");
    public static readonly Color PigSnout = Color.Hex("E9808F");
    public static readonly Color Beak = Color.Hex("F5A623");
    public static readonly Color Hoof = Color.Hex("4A3A33");
    public static readonly Color Nose = Color.Hex("2B2140");
    public static readonly Color Collar = Color.Hex("FF5C8A");
    public static readonly Color Kennel = Color.Hex("D98E5F");
    public static readonly Color KennelRoof = Color.Hex("B5543A");
}
