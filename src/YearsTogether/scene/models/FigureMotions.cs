namespace YearsTogether;

/// <summary>The figures' motions: a stance and gait per relationship state, the walk cycle, idle breathing, the
/// driving pose, the love and fight stances of the upper-body layers and the one-shot clips of the triggers.
/// Angles in degrees, in the terms of <see cref="FigurePose"/>.</summary>
internal static class FigureMotions
{
    /// <summary>Walk cycles per second at cadence 1.</summary>
    public const float StepsPerSecond = 1.7f;

    /// <summary>Arms hanging loosely, elbows soft.</summary>
    public static readonly FigurePose Relaxed = new()
    {
        armNear = new(0f, 7f, 0f), armFar = new(0f, 7f, 0f),
        elbowNear = new(12f, 0f), elbowFar = new(12f, 0f),
        legLeft = new(0f, 2f), legRight = new(0f, 2f),
    };

    /// <summary>The gaits: index 0 for a figure in no state, then "levelZero" to "levelFour".</summary>
    public static readonly FigureGait[] Gaits =
    {
        new(Relaxed, 28f, 26f, 26f, 0f, 0f),
        // shy: hands clasped behind the back, eyes down
        new(Relaxed with
        {
            armNear = new(-14f, 10f, 120f), armFar = new(-14f, 10f, 120f),
            elbowNear = new(62f, 0f), elbowFar = new(62f, 0f),
            torso = new(-2f, 0f, 0f), head = new(10f, 6f, 0f),
        }, 22f, 0f, 0f, 0f, 0f),
        // playful: springy steps, big swings, chin up
        new(Relaxed with
        {
            armNear = new(0f, 13f, 0f), armFar = new(0f, 13f, 0f),
            elbowNear = new(25f, 0f), elbowFar = new(25f, 0f),
            head = new(-5f, 8f, 7f),
        }, 30f, 38f, 38f, 0.06f, 1f),
        // holding hands: the near arm reaches out to the partner's hand
        new(Relaxed with
        {
            armNear = new(8f, 25f, 0f), elbowNear = new(8f, 0f),
            head = new(0f, 8f, 0f),
        }, 26f, 4f, 26f, 0f, 0f),
        // arm around the partner's waist, leaning in
        new(Relaxed with
        {
            armNear = new(-14f, 40f, 30f), elbowNear = new(28f, 25f),
            torso = new(0f, 4f, 4f), head = new(0f, 10f, 7f),
        }, 24f, 0f, 24f, 0f, 0f),
        // carrying a baby: forearms level under it, looking down at it
        new(Relaxed with
        {
            armNear = new(30f, -4f, 50f), armFar = new(30f, -4f, 50f),
            elbowNear = new(70f, 0f), elbowFar = new(70f, 0f),
            torso = new(-3f, 0f, 0f), head = new(14f, 0f, 0f),
        }, 20f, 0f, 0f, 0f, 0f),
    };

    /// <summary>What walking adds at <paramref name="phase"/> (radians): legs and knees, opposite arm swing, a bob
    /// at each step and a little counter-turn of the shoulders. <paramref name="nearIsRight"/> maps the arm swing.</summary>
    public static FigurePose Walk(in FigureGait g, float phase, float stride, bool nearIsRight)
    {
        float s = MathF.Sin(phase), c = MathF.Cos(phase), sign = nearIsRight ? 1f : -1f;
        // the right arm goes forward with the left leg
        float rightArm = s, nearArm = sign * rightArm;
        return new FigurePose
        {
            hipsLift = -0.035f * (1f - MathF.Cos(2f * phase)) * 0.5f + g.bounce * MathF.Abs(c),
            hips = new(0f, sign * 4f * s, 0f),
            torso = new(5f, -sign * 5f * s, 0f),
            head = new(-2f, sign * 3f * s, 0f),
            legLeft = new(stride * s, 0f),
            legRight = new(-stride * s, 0f),
            kneeLeft = 6f + 42f * MathF.Max(0f, c) + g.bounce * 120f * MathF.Max(0f, -c),
            kneeRight = 6f + 42f * MathF.Max(0f, -c) + g.bounce * 120f * MathF.Max(0f, c),
            armNear = new(g.armSwingNear * nearArm, 0f, 0f),
            armFar = new(-g.armSwingFar * nearArm, 0f, 0f),
            elbowNear = new(g.armSwingNear * 0.45f * MathF.Max(0f, nearArm), 0f),
            elbowFar = new(g.armSwingFar * 0.45f * MathF.Max(0f, -nearArm), 0f),
        };
    }

    /// <summary>What standing adds at time <paramref name="t"/>: breathing, a slow sway of the upper body and
    /// glances about; a playful gait bobs on its knees. Only that bob moves the hips, so the body of a person
    /// standing still stays put for physics.</summary>
    public static FigurePose Idle(in FigureGait g, float t)
    {
        float breath = MathF.Sin(t * 2f * MathF.PI / 3.4f), sway = MathF.Sin(t * 2f * MathF.PI / 5.3f);
        float bob = g.idleBounce * (0.5f + 0.5f * MathF.Sin(t * 2f * MathF.PI * 1.8f));
        return new FigurePose
        {
            hipsLift = -0.035f * bob,
            torso = new(1.5f * breath, 0f, 1.5f * sway),
            head = new(0f, 7f * MathF.Sin(t * 2f * MathF.PI / 7.1f), 0f),
            armNear = new(0f, 1.5f * breath + 6f * bob, 0f),
            armFar = new(0f, 1.5f * breath + 6f * bob, 0f),
            legLeft = new(8f * bob, 0f),
            legRight = new(8f * bob, 0f),
            kneeLeft = 16f * bob,
            kneeRight = 16f * bob,
        };
    }

    /// <summary>Sitting in the car with both hands forward on the wheel or the dashboard.</summary>
    public static FigurePose Drive(float t)
    {
        float steer = 3f * MathF.Sin(t * 2f * MathF.PI / 2.3f);
        return new FigurePose
        {
            hipsLift = -0.02f,
            hips = new(-5f, 0f, 0f),
            torso = new(-6f, 0f, 0f),
            head = new(2f, 0f, 0f),
            legLeft = new(84f, 5f), legRight = new(84f, 5f),
            kneeLeft = 86f, kneeRight = 86f,
            armNear = new(58f + steer, 4f, 0f), armFar = new(58f - steer, 4f, 0f),
            elbowNear = new(32f, 0f), elbowFar = new(32f, 0f),
        };
    }

    /// <summary>The happy stance of "loveAction": reaching for the partner, waving, leaning in, one foot popped.</summary>
    public static FigurePose Love(float t) => new()
    {
        torso = new(2f, 12f, 8f),
        head = new(-6f, 20f, 12f),
        armNear = new(30f, 36f, 0f), elbowNear = new(30f, 20f),
        armFar = new(150f, 18f + 14f * MathF.Sin(t * 2f * MathF.PI * 2.2f), 0f), elbowFar = new(25f, 0f),
        legLeft = new(-8f, 0f), kneeLeft = 38f,
        legRight = new(0f, 3f), kneeRight = 4f,
    };

    /// <summary>The angry stance of "fightAction": turned on the partner, jabbing a finger, the other hand on the hip.</summary>
    public static FigurePose Fight(float t) => new()
    {
        torso = new(8f, 22f, -4f),
        head = new(8f, 26f, 0f),
        armNear = new(75f + 10f * MathF.Sin(t * 2f * MathF.PI * 3.5f), 26f, 0f), elbowNear = new(12f, 0f),
        armFar = new(-5f, 42f, 70f), elbowFar = new(100f, 0f),
        legLeft = new(0f, 7f), legRight = new(0f, 7f),
        kneeLeft = 6f, kneeRight = 6f,
    };

    /// <summary>The one-shot clips, by trigger name.</summary>
    public static readonly FigureClip[] Clips =
    {
        // knocked back by a stronger pair: thrown back, arms flung up, a stagger
        new(AnimParams.Knock, 1f, true, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.18f, Relaxed with
            {
                hipsLift = -0.06f, torso = new(-26f, 0f, 6f), head = new(-18f, 0f, 0f),
                armNear = new(60f, 58f, 0f), armFar = new(70f, 52f, 0f), elbowNear = new(40f, 0f), elbowFar = new(40f, 0f),
                legLeft = new(-20f, 4f), kneeLeft = 26f, legRight = new(10f, 4f), kneeRight = 12f,
            }),
            new(0.55f, Relaxed with
            {
                hipsLift = -0.04f, torso = new(-14f, 0f, -5f), head = new(-8f, 0f, 0f),
                armNear = new(40f, 40f, 0f), armFar = new(45f, 38f, 0f), elbowNear = new(30f, 0f), elbowFar = new(30f, 0f),
                legLeft = new(-10f, 4f), kneeLeft = 16f, legRight = new(4f, 4f), kneeRight = 8f,
            }),
            new(1f, Relaxed),
        }),
        // beating a pair: wind up, punch forward, recover
        new("fight", 0.9f, true, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with
            {
                torso = new(4f, -20f, 0f), head = new(4f, 10f, 0f),
                armFar = new(60f, 12f, 0f), elbowFar = new(125f, 0f), armNear = new(55f, 10f, 0f), elbowNear = new(110f, 20f),
                legLeft = new(10f, 6f), kneeLeft = 16f, legRight = new(-8f, 6f), kneeRight = 10f,
            }),
            new(0.48f, Relaxed with
            {
                hipsLift = -0.04f, torso = new(12f, 24f, 0f), head = new(6f, -10f, 0f),
                armFar = new(90f, 4f, 0f), elbowFar = new(5f, 0f), armNear = new(50f, 12f, 0f), elbowNear = new(115f, 20f),
                legLeft = new(24f, 6f), kneeLeft = 22f, legRight = new(-16f, 6f), kneeRight = 8f,
            }),
            new(0.7f, Relaxed with
            {
                torso = new(6f, 8f, 0f), armFar = new(55f, 10f, 0f), elbowFar = new(70f, 0f), armNear = new(35f, 10f, 0f), elbowNear = new(80f, 10f),
                legLeft = new(10f, 4f), kneeLeft = 12f, legRight = new(-6f, 4f), kneeRight = 6f,
            }),
            new(1f, Relaxed),
        }),
        // chatting: the far hand talks, the head nods toward the partner
        new("TalkOne", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.25f, Relaxed with { armFar = new(40f, 12f, 20f), elbowFar = new(85f, 20f), torso = new(0f, 12f, 0f), head = new(0f, 25f, 0f) }),
            new(0.45f, Relaxed with { armFar = new(48f, 18f, 20f), elbowFar = new(62f, 10f), torso = new(0f, 12f, 0f), head = new(6f, 25f, 4f) }),
            new(0.65f, Relaxed with { armFar = new(40f, 10f, 20f), elbowFar = new(90f, 25f), torso = new(0f, 12f, 0f), head = new(-3f, 25f, 0f) }),
            new(0.85f, Relaxed with { armFar = new(45f, 16f, 20f), elbowFar = new(68f, 10f), torso = new(0f, 10f, 0f), head = new(5f, 22f, 4f) }),
            new(1f, Relaxed),
        }),
        // chatting with open palms and a shrug
        new("TalkTwo", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with
            {
                armNear = new(25f, 25f, -35f), armFar = new(25f, 25f, -35f), elbowNear = new(80f, -10f), elbowFar = new(80f, -10f),
                torso = new(0f, 10f, 0f), head = new(-4f, 18f, 10f),
            }),
            new(0.6f, Relaxed with
            {
                armNear = new(32f, 32f, -40f), armFar = new(32f, 32f, -40f), elbowNear = new(72f, -15f), elbowFar = new(72f, -15f),
                torso = new(-2f, 10f, 0f), head = new(-6f, 18f, 14f),
            }),
            new(1f, Relaxed),
        }),
        // leaning over to whisper, a hand shielding the mouth
        new("TellingASecret", 1.1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with { torso = new(6f, 20f, 9f), head = new(4f, 32f, 6f), armNear = new(55f, -8f, 30f), elbowNear = new(125f, 20f) }),
            new(0.75f, Relaxed with { torso = new(6f, 22f, 10f), head = new(7f, 34f, 8f), armNear = new(58f, -8f, 30f), elbowNear = new(128f, 22f) }),
            new(1f, Relaxed),
        }),
        // a kiss from the fingertips, thrown to the partner
        new("BlowAKiss", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with { armFar = new(55f, -6f, 25f), elbowFar = new(140f, 15f), head = new(-3f, 10f, 0f) }),
            new(0.45f, Relaxed with { armFar = new(57f, -6f, 25f), elbowFar = new(142f, 15f), head = new(-3f, 12f, 0f) }),
            new(0.65f, Relaxed with { armFar = new(95f, 25f, 0f), elbowFar = new(8f, 0f), torso = new(0f, 15f, 0f), head = new(-6f, 25f, 6f) }),
            new(1f, Relaxed),
        }),
    };
}
