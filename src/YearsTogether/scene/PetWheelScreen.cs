namespace YearsTogether;

/// <summary>The pet wheel screen: the eight pets round a wheel, each tile tinted by its state with its lock and its
/// badges, the spin button that costs a video in the middle, and the note shown once every pet is won.</summary>
public static class PetWheelScreen
{
    /// <summary>The order the wheel grants pets in, one per spin.</summary>
    public static readonly PetSlotBehaviour.PetKind[] GrantOrder =
    {
        PetSlotBehaviour.PetKind.dog, PetSlotBehaviour.PetKind.cat, PetSlotBehaviour.PetKind.rabbit, PetSlotBehaviour.PetKind.pig,
        PetSlotBehaviour.PetKind.fox, PetSlotBehaviour.PetKind.pengu, PetSlotBehaviour.PetKind.goat, PetSlotBehaviour.PetKind.lama,
    };

    private static readonly string[] Names = { "Dog", "Cat", "Fox", "Pig", "Bunny", "Lama", "Penguin", "Goat" };

    private const float WheelRadius = 300f, WheelY = 60f;

    /// <summary>The tiles' tint before the first spin touches them.</summary>
    public static readonly Color TileLook = Palette.Cream;

    public static PetWheelPanel Build(PetsPrefab.Parts pets)
    {
        var canvas = UiBuild.Canvas("PetWheelScreenCanvas", 31).Transform;
        var holder = UiBuild.Node(canvas, "PetWheel", UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(holder);
        var panel = holder.AddComponent<PetWheelPanel>();
        var draw = holder.AddComponent<RandomPetRewardSystem>();
        var (screen, card) = ScreenParts.Screen(holder.Transform, "PetWheelScreen", "PET WHEEL", new Vector2(960, 1400), panel.Close);
        panel.Screen = screen;

        ScreenParts.Picture(card, "Wheel", "circle", Palette.Sun, new Vector2(0, WheelY), new Vector2(830, 830));
        ScreenParts.Picture(card, "WheelInner", "circle", Palette.WinGlow, new Vector2(0, WheelY), new Vector2(780, 780));

        var spin = ScreenParts.RewardButton(card, "PetClaimButton", "SPIN", Palette.Rose, UiBuild.Centre, new Vector2(0, WheelY), new Vector2(250, 250),
            draw.PremiumObjectRequestRewarded);
        ScreenParts.Caption(spin).FontSize = 84;
        var check = pets.Check;
        check.PetClaimButton = spin.GameObject;
        var reminder = UiBuild.Label(card, "ReminderText", "Every pet\nis yours!", 52, Palette.RoseDark, UiBuild.Centre, new Vector2(0, WheelY),
            new Vector2(300, 200));
        reminder.GameObject.SetActive(false);
        check.ReminderText = reminder.GameObject;
        UiBuild.Label(card, "Hint", "Watch a video to win a pet.\nIt lives with the couple and meets them at the finish.", 38, Palette.Ink,
            UiBuild.Bottom, new Vector2(0, 110), new Vector2(880, 130));

        var slots = new PetSlotBehaviour[pets.Pets.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            float a = i * MathF.PI * 2f / slots.Length;
            var at = new Vector2(MathF.Sin(a) * WheelRadius, WheelY + MathF.Cos(a) * WheelRadius);
            slots[i] = Slot(card, (PetSlotBehaviour.PetKind)i, at, pets, spin.GameObject);
            check.PetSlotList.Add(slots[i]);
            draw.Slots.Add(slots[i]);
        }
        foreach (var type in GrantOrder) draw.PickOrderList.Add(slots[(int)type]);
        return panel;
    }

    private static PetSlotBehaviour Slot(Transform card, PetSlotBehaviour.PetKind type, Vector2 at, PetsPrefab.Parts pets, GameObject claim)
    {
        var tile = UiBuild.Image(card, Names[(int)type] + "Slot", "circle", TileLook, UiBuild.Centre, at, new Vector2(190, 190));
        tile.RaycastTarget = false;
        var slot = tile.GameObject.AddComponent<PetSlotBehaviour>();
        slot.PetTypes = type;
        slot.MyImage = tile;
        slot.WhatWillInstantiate = pets.Pets[(int)type];
        slot.SpawnPoint = pets.SpawnPoints[(int)type];
        slot.PetClaimButton = claim;
        ScreenParts.Picture(tile.Transform, "Face", PetArt.Face(type), Color.White, new Vector2(0, 8), new Vector2(150, 150));
        UiBuild.Label(tile.Transform, "Name", Names[(int)type], 30, Palette.Ink, UiBuild.Centre, new Vector2(0, -72), new Vector2(180, 40))
            .RaycastTarget = false;

        var lockObj = ScreenParts.Picture(tile.Transform, "Lock", "circle", Palette.Ink.WithAlpha(0.55f), Vector2.Zero, new Vector2(190, 190));
        ScreenParts.Picture(lockObj.Transform, "Padlock", "lock", Color.White, Vector2.Zero, new Vector2(76, 76));
        slot.LockObj = lockObj.GameObject;
        slot.PetOn = Badge(tile.Transform, "PetOn", Palette.Mint);
        slot.PetOff = Badge(tile.Transform, "PetOff", Palette.DownGrey);
        return slot;
    }

    // a paw on a small disc at the tile's corner: green for the pet with the couple, grey for one resting
    private static GameObject Badge(Transform tile, string name, Color color)
    {
        var badge = ScreenParts.Picture(tile, name, "circle", color, new Vector2(66, 66), new Vector2(68, 68));
        ScreenParts.Picture(badge.Transform, "Paw", "paw", Color.White, Vector2.Zero, new Vector2(46, 46));
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
