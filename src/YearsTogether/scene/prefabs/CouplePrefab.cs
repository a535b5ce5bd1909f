namespace YearsTogether;

/// <summary>The couple: one object tagged "couple" that rides the path on a trigger box and walks the house on the
/// same body, carrying every level's models (only the current level's shown), the children, strollers and car, the
/// effects, the world title and level label; on its own canvas the relationship bar, the fever bar and the hidden
/// holder of the joystick.</summary>
public static class CouplePrefab
{
    /// <summary>Where the couple stands on the path before the run, in path units.</summary>
    public const float StartDistance = 11f;

    /// <summary>Name of the hidden interface object the joystick lives in; the couple shows it at the finish.</summary>
    public const string JoystickName = "Joystick";

    // the two stand side by side: the girl on the left, the boy on the right
    private const float SideBySide = 0.42f;
    private static readonly Vector3 TriggerSize = new(1.5f, 1.8f, 0.8f);
    private static readonly Color OutlineInk = Palette.Ink;

    /// <summary>Builds the couple in the scene; the interface parts go on a canvas of their own.</summary>
    public static CoupleBehaviour Build()
    {
        var go = new GameObject("Couple") { Tag = Tags.Couple };
        var couple = go.AddComponent<CoupleBehaviour>();
        var follower = go.AddComponent<PathFollower>();
        follower.Follow = true;
        follower.FollowSpeed = 0f;
        follower.StartDistance = StartDistance;
        go.AddComponent<CoupleMovementSpline>();

        var col = go.AddComponent<BoxCollider>();
        col.IsTrigger = true;
        col.Size = TriggerSize;
        col.Center = new Vector3(0f, TriggerSize.Y * 0.5f, 0f);
        // after the finish the box walks through the house and must slide along walls
        col.Friction = 0f;
        go.AddComponent<Rigidbody>().IsKinematic = true;
        // the house phase walks this same body
        go.AddComponent<IdleMovement>();

        BuildModels(couple, go.Transform);
        BuildEffects(couple, go.Transform);
        BuildTexts(couple, go.Transform);
        BuildShadow(go.Transform);
        BuildInterface(couple);
        return couple;
    }

    private static void BuildModels(CoupleBehaviour couple, Transform root)
    {
        // entry 0 is never shown: the lists are indexed by level
        couple.Girl.Add(null);
        couple.Boy.Add(null);
        for (int level = 1; level <= CoupleBehaviour.MaxLevel; level++)
        {
            couple.Girl.Add(Hidden(CoupleModels.Girl(level), root, new Vector3(-SideBySide, 0f, 0f)));
            couple.Boy.Add(Hidden(CoupleModels.Boy(level), root, new Vector3(SideBySide, 0f, 0f)));
        }

        // the son walks beside his father, the daughter beside her mother
        couple.ChildBoy = Hidden(CoupleModels.ChildBoy(), root, new Vector3(1.05f, 0f, 0.1f));
        couple.ChildBoy.Tag = Tags.ChildBoy;
        couple.ChildGirl = Hidden(CoupleModels.ChildGirl(), root, new Vector3(-1.05f, 0f, 0.1f));
        couple.ChildGirl.Tag = Tags.ChildGirl;

        // the babies' strollers go with the levels that bring each baby, pushed in front of the mother
        couple.StrollerObjB = Placed(CoupleModels.Stroller(false), couple.Girl[7].Transform, new Vector3(0f, 0f, 0.75f));
        couple.StrollerObjG = Placed(CoupleModels.Stroller(true), couple.Girl[9].Transform, new Vector3(0f, 0f, 0.75f));

        // the couple sits 0.4 lower in the car, so the car stands that much higher to keep its wheels on the road
        couple.Car = Hidden(CoupleModels.Car(), root, new Vector3(0f, 0.4f, 0f));
    }

    private static GameObject Hidden(GameObject model, Transform parent, Vector3 at)
    {
        Placed(model, parent, at);
        model.SetActive(false);
        return model;
    }

    private static GameObject Placed(GameObject model, Transform parent, Vector3 at)
    {
        model.Transform.SetParent(parent, false);
        model.Transform.LocalPosition = at;
        return model;
    }

    private static void BuildEffects(CoupleBehaviour couple, Transform root)
    {
        var overHeads = new Vector3(0f, 2.15f, 0.2f);
        couple.UpEffect = EffectLibrary.Make(EffectKind.Up, root, new Vector3(0f, 0.1f, 0f));
        couple.DownEffect = EffectLibrary.Make(EffectKind.Down, root, new Vector3(0f, 0.1f, 0f));
        couple.BrokenHeartEffect = EffectLibrary.Make(EffectKind.BrokenHeart, root, new Vector3(0f, 1.6f, 0.4f));
        couple.EmojiTearyEyes = EffectLibrary.Make(EffectKind.EmojiTearyEyes, root, overHeads + new Vector3(-SideBySide, 0f, 0f));
        couple.EmojiAngry = EffectLibrary.Make(EffectKind.EmojiAngry, root, overHeads + new Vector3(SideBySide, 0f, 0f));
        couple.EmojiHeart = EffectLibrary.Make(EffectKind.EmojiHeart, root, overHeads);
        couple.EmojiKiss = EffectLibrary.Make(EffectKind.EmojiKiss, root, overHeads + new Vector3(-SideBySide, 0f, 0f));
        couple.EmojiDrool = EffectLibrary.Make(EffectKind.EmojiDrool, root, overHeads + new Vector3(SideBySide, 0f, 0f));
        couple.ConfettiOne = EffectLibrary.Make(EffectKind.Confetti, root, new Vector3(-1.2f, 2.2f, 1f));
        couple.ConfettiTwo = EffectLibrary.Make(EffectKind.Confetti, root, new Vector3(1.2f, 2.2f, 1f));
        couple.StarTrail = EffectLibrary.Make(EffectKind.StarTrail, root, new Vector3(0f, 0.6f, -0.4f));
    }

    // a soft round shadow on the road: after the opaque ground, before the see-through gates in front of it
    private static void BuildShadow(Transform root)
    {
        var shadow = ModelKit.Part(root, "Shadow", PrimitiveShape.Cylinder, Palette.Ink.WithAlpha(0.16f), new Vector3(0f, 0.02f, 0f),
            new Vector3(1.8f, 0.01f, 1.1f));
        shadow.Material.RenderQueue = Material.TransparentQueue - 1;
    }

    // the title floats over the couple with the level label just under it; both share the outline material
    private static void BuildTexts(CoupleBehaviour couple, Transform root)
    {
        var textMat = new Material(Color.White, "CoupleTitle");
        textMat.SetColor(Material.OutlineProperty, CoupleBehaviour.RestingOutline);
        couple.TextMat = textMat;

        var title = WorldLabel(root, "Title", "Regular", new Vector3(0f, 2.6f, 0f), 0.5f, CoupleLevelDisplay.Rows[0].TitleColor);
        title.FontMaterial = textMat;
        title.OutlineWidth = 0.14f;
        couple.TextObj = title.GameObject;

        var label = WorldLabel(root, "LevelLabel", CoupleLevelDisplay.Rows[0].Label, new Vector3(0f, 2.18f, 0f), 0.32f, Palette.Cream);
        label.OutlineColor = OutlineInk;
        couple.LevelTxt = label;
    }

    private static WorldText WorldLabel(Transform parent, string name, string text, Vector3 at, float size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var label = go.AddComponent<WorldText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    // the relationship bar across the top of the screen, the fever bar under it, and the joystick's holder
    private static void BuildInterface(CoupleBehaviour couple)
    {
        var canvas = UiBuild.Canvas("CoupleCanvas", 1).Transform;
        couple.BarMask = Bar(canvas, "RelationshipBar", "RelationshipFill", -360, "heart", out couple.Bar);
        couple.Bar.FillAmount = 0f;

        var fever = Bar(canvas, "DoubleXpBar", "DoubleXpSlider", -450, "star", out couple.DoubleXpSlider);
        couple.DoubleXpSlider.Color = Palette.Sun;
        UiBuild.Label(fever.Transform, "Text", "FEVER x2", 36, Color.White, UiBuild.Centre, Vector2.Zero, new Vector2(400, 50), outline: 3f)
            .RaycastTarget = false;
        couple.DoubleXpBar = fever.GameObject;
        couple.DoubleXpBar.SetActive(false);

        var joystick = new GameObject(JoystickName, rect: true);
        joystick.Transform.SetParent(canvas, false);
        UiBuild.Stretch(joystick);
        joystick.SetActive(false);
        couple.Joystick = joystick;
    }

    // a dark rounded mask with a fill inside and an icon at its left end
    private static Image Bar(Transform canvas, string name, string fillName, float y, string icon, out Image fill)
    {
        var mask = UiBuild.Image(canvas, name, "bar", Palette.Ink.WithAlpha(0.85f), UiBuild.Top, new Vector2(0, y), new Vector2(620, 62));
        mask.RaycastTarget = false;
        fill = UiBuild.Image(mask.Transform, fillName, "barFill", Color.White, UiBuild.Centre, Vector2.Zero, new Vector2(596, 42));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        var badge = UiBuild.Image(mask.Transform, "Icon", icon, Color.White, new Vector2(0f, 0.5f), new Vector2(-6, 0), new Vector2(96, 96));
        badge.RaycastTarget = false;
        // the finish switches the bar off; its icon goes with it rather than float over the house's hint
        var follow = badge.GameObject.AddComponent<ShowWith>();
        follow.Target = mask.GameObject;
        follow.TargetGraphic = mask;
        return mask;
    }
}
