namespace YearsTogether;

/// <summary>The first level's hints: the hint label on its own canvas, a guide arrow over the ATM, one over the first
/// furniture piece and one on screen at the done button. Every level has it; only the first level's layout places
/// the volumes that show it.</summary>
public static class TutorialScreen
{
    /// <summary>Where the second hint points, and where the volume of the last hint lies: the spot of the TV, the
    /// first piece the living room offers.</summary>
    public static readonly Vector3 FirstPiece = new(HouseDefinitions.Cottage.Pieces[0].PieceRow.Value.Spot.X, 0f, HouseDefinitions.Cottage.Pieces[0].PieceRow.Value.Spot.Y);

    public static TutorialManager Build(Vector2 doneButtonPosition)
    {
        var canvas = UiBuild.Canvas("Tutorial", 5);
        var tutorial = canvas.AddComponent<TutorialManager>();

        // high on the screen, under the wallet, so the ATM, the spots and the wheel stay in view; the label
        // carries its own dark plate, so the hint reads over any part of the world and pops in with it
        var hintObject = UiBuild.Node(canvas.Transform, "HintText", UiBuild.Top, new Vector2(0, HintPlacement.HintHeights[0]), new Vector2(460, 170));
        var plate = hintObject.AddComponent<Image>();
        plate.Sprite = "panel";
        plate.Color = Palette.Ink.WithAlpha(0.72f);
        plate.RaycastTarget = false;
        var hint = hintObject.AddComponent<Text>();
        hint.Value = "";
        hint.FontSize = 48;
        hint.Color = Palette.Sun;
        hintObject.AddComponent<DoscaleAnim>();
        hintObject.Transform.LocalScale = Vector3.Zero;
        hintObject.AddComponent<HintPlacement>().Tutorial = tutorial;
        tutorial.MyText = hint;
        BuildWalkHint(canvas.Transform);
        var edge = UiBuild.Image(canvas.Transform, "GuideEdgeArrow", "arrow", Palette.Sun, UiBuild.Centre, Vector2.Zero, new Vector2(130, 130));
        edge.RaycastTarget = false;
        edge.Enabled = false;
        var edgeArrow = edge.GameObject.AddComponent<GuideEdgeArrow>();
        edgeArrow.Tutorial = tutorial;
        edgeArrow.Arrow = edge;

        tutorial.Stage1 = WorldArrow("AtmGuide", TutorialGuide.AnchorPoint.atm, Vector3.Zero);
        tutorial.Stage2 = WorldArrow("HouseGuide", TutorialGuide.AnchorPoint.house, FirstPiece);
        tutorial.Stage3 = DoneArrow(canvas.Transform, doneButtonPosition);
        return tutorial;
    }

    /// <summary>Where the walk cue's ring sits, anchored at the bottom centre: beside the couple in the finish view,
    /// above the score and the done button.</summary>
    public static readonly Vector2 WalkHintPosition = new(300, LocalAdBanner.Height + 760);

    // a joystick ring with its knob and a hand on it, like the one a finger brings up
    private static void BuildWalkHint(Transform canvas)
    {
        var holder = UiBuild.Node(canvas, "WalkHint", UiBuild.Bottom, WalkHintPosition, new Vector2(240, 240));
        var cue = UiBuild.Node(holder.Transform, "Cue", UiBuild.Centre, Vector2.Zero, new Vector2(240, 240));
        var ring = UiBuild.Image(cue.Transform, "Ring", "joystickBase", Color.White.WithAlpha(0.55f), UiBuild.Centre, Vector2.Zero, new Vector2(240, 240));
        ring.RaycastTarget = false;
        var knob = UiBuild.Image(ring.Transform, "Knob", "joystickKnob", Color.White.WithAlpha(0.9f), UiBuild.Centre, Vector2.Zero, new Vector2(112, 112));
        knob.RaycastTarget = false;
        var hand = UiBuild.Image(cue.Transform, "Hand", "hand", Color.White, UiBuild.Centre, new Vector2(20, -50), new Vector2(150, 150));
        hand.RaycastTarget = false;
        var hint = holder.AddComponent<WalkHint>();
        hint.Cue = cue;
        hint.Knob = knob.RectTransform;
        hint.Hand = hand.RectTransform;
        cue.SetActive(false);
    }

    // a fat arrow pointing down, in the hint's colour, hidden until its hint
    private static GameObject WorldArrow(string name, TutorialGuide.AnchorPoint anchor, Vector3 housePoint)
    {
        var root = new GameObject(name);
        var head = ModelKit.Part(root.Transform, "Head", PrimitiveShape.Cone, Palette.Sun, new Vector3(0f, 0.45f, 0f), new Vector3(0.9f, 0.9f, 0.9f),
            new Vector3(180f, 0f, 0f));
        var shaft = ModelKit.Part(root.Transform, "Shaft", PrimitiveShape.Cylinder, Palette.Sun, new Vector3(0f, 1.3f, 0f), new Vector3(0.38f, 0.45f, 0.38f));
        // lit from within, so it reads bright from every side
        var glowing = new Material(Palette.Sun, "Guide");
        glowing.SetColor(Material.EmissionProperty, Palette.Sun * 0.55f);
        head.SharedMaterial = shaft.SharedMaterial = glowing;
        var guide = root.AddComponent<TutorialGuide>();
        guide.Anchor = anchor;
        guide.HousePoint = housePoint;
        root.SetActive(false);
        return root;
    }

    // an arrow over the done button, nodding down at it
    private static GameObject DoneArrow(Transform canvas, Vector2 doneButtonPosition)
    {
        var arrow = UiBuild.Image(canvas, "DoneGuide", "arrow", Palette.Sun, UiBuild.Bottom, doneButtonPosition + new Vector2(0, 190),
            new Vector2(150, 150));
        arrow.RaycastTarget = false;
        arrow.Transform.LocalRotation = Quat.Euler(new Vector3(0f, 0f, -90f));
        arrow.RectTransform.DOAnchorPosY(doneButtonPosition.Y + 150, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        arrow.GameObject.SetActive(false);
        return arrow.GameObject;
    }
}
