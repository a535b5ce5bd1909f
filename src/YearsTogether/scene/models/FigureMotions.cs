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
        ArmNear = new(0f, 7f, 0f), ArmFar = new(0f, 7f, 0f),
        ElbowNear = new(12f, 0f), ElbowFar = new(12f, 0f),
        LegLeft = new(0f, 2f), LegRight = new(0f, 2f),
    };

    /// <summary>The gaits: index 0 for a figure in no state, then "levelZero" to "levelFour".</summary>
    public static readonly FigureGait[] Gaits =
    {
        new(Relaxed, 28f, 26f, 26f, 0f, 0f),
        // shy: hands clasped behind the back, eyes down
        new(Relaxed with
        {
            ArmNear = new(-14f, 10f, 120f), ArmFar = new(-14f, 10f, 120f),
            ElbowNear = new(62f, 0f), ElbowFar = new(62f, 0f),
            Torso = new(-2f, 0f, 0f), Head = new(10f, 6f, 0f),
        }, 22f, 0f, 0f, 0f, 0f),
        // playful: springy steps, big swings, chin up
        new(Relaxed with
        {
            ArmNear = new(0f, 13f, 0f), ArmFar = new(0f, 13f, 0f),
            ElbowNear = new(25f, 0f), ElbowFar = new(25f, 0f),
            Head = new(-5f, 8f, 7f),
        }, 30f, 38f, 38f, 0.06f, 1f),
        // holding hands: the near arm reaches out to the partner's hand
        new(Relaxed with
        {
            ArmNear = new(8f, 25f, 0f), ElbowNear = new(8f, 0f),
            Head = new(0f, 8f, 0f),
        }, 26f, 4f, 26f, 0f, 0f),
        // arm around the partner's waist, leaning in
        new(Relaxed with
        {
            ArmNear = new(-14f, 40f, 30f), ElbowNear = new(28f, 25f),
            Torso = new(0f, 4f, 4f), Head = new(0f, 10f, 7f),
        }, 24f, 0f, 24f, 0f, 0f),
        // carrying a baby: forearms level under it, looking down at it
        new(Relaxed with
        {
            ArmNear = new(30f, -4f, 50f), ArmFar = new(30f, -4f, 50f),
            ElbowNear = new(70f, 0f), ElbowFar = new(70f, 0f),
            Torso = new(-3f, 0f, 0f), Head = new(14f, 0f, 0f),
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
            HipsLift = -0.035f * (1f - MathF.Cos(2f * phase)) * 0.5f + g.Bounce * MathF.Abs(c),
            Hips = new(0f, sign * 4f * s, 0f),
            Torso = new(5f, -sign * 5f * s, 0f),
            Head = new(-2f, sign * 3f * s, 0f),
            LegLeft = new(stride * s, 0f),
            LegRight = new(-stride * s, 0f),
            KneeLeft = 6f + 42f * MathF.Max(0f, c) + g.Bounce * 120f * MathF.Max(0f, -c),
            KneeRight = 6f + 42f * MathF.Max(0f, -c) + g.Bounce * 120f * MathF.Max(0f, c),
            ArmNear = new(g.ArmSwingNear * nearArm, 0f, 0f),
            ArmFar = new(-g.ArmSwingFar * nearArm, 0f, 0f),
            ElbowNear = new(g.ArmSwingNear * 0.45f * MathF.Max(0f, nearArm), 0f),
            ElbowFar = new(g.ArmSwingFar * 0.45f * MathF.Max(0f, -nearArm), 0f),
        };
    }

    /// <summary>What standing adds at time <paramref name="t"/>: breathing, a slow sway of the upper body and
    /// glances about; a playful gait bobs on its knees. Only that bob moves the hips, so the body of a person
    /// standing still stays put for physics.</summary>
    public static FigurePose Idle(in FigureGait g, float t)
    {
        float breath = MathF.Sin(t * 2f * MathF.PI / 3.4f), sway = MathF.Sin(t * 2f * MathF.PI / 5.3f);
        float bob = g.IdleBounce * (0.5f + 0.5f * MathF.Sin(t * 2f * MathF.PI * 1.8f));
        return new FigurePose
        {
            HipsLift = -0.035f * bob,
            Torso = new(1.5f * breath, 0f, 1.5f * sway),
            Head = new(0f, 7f * MathF.Sin(t * 2f * MathF.PI / 7.1f), 0f),
            ArmNear = new(0f, 1.5f * breath + 6f * bob, 0f),
            ArmFar = new(0f, 1.5f * breath + 6f * bob, 0f),
            LegLeft = new(8f * bob, 0f),
            LegRight = new(8f * bob, 0f),
            KneeLeft = 16f * bob,
            KneeRight = 16f * bob,
        };
    }

    /// <summary>Sitting in the car with both hands forward on the wheel or the dashboard.</summary>
    public static FigurePose Drive(float t)
    {
        float steer = 3f * MathF.Sin(t * 2f * MathF.PI / 2.3f);
        return new FigurePose
        {
            HipsLift = -0.02f,
            Hips = new(-5f, 0f, 0f),
            Torso = new(-6f, 0f, 0f),
            Head = new(2f, 0f, 0f),
            LegLeft = new(84f, 5f), LegRight = new(84f, 5f),
            KneeLeft = 86f, KneeRight = 86f,
            ArmNear = new(58f + steer, 4f, 0f), ArmFar = new(58f - steer, 4f, 0f),
            ElbowNear = new(32f, 0f), ElbowFar = new(32f, 0f),
        };
    }

    /// <summary>The happy stance of "loveAction": reaching for the partner, waving, leaning in, one foot popped.</summary>
    public static FigurePose Love(float t) => new()
    {
        Torso = new(2f, 12f, 8f),
        Head = new(-6f, 20f, 12f),
        ArmNear = new(30f, 36f, 0f), ElbowNear = new(30f, 20f),
        ArmFar = new(150f, 18f + 14f * MathF.Sin(t * 2f * MathF.PI * 2.2f), 0f), ElbowFar = new(25f, 0f),
        LegLeft = new(-8f, 0f), KneeLeft = 38f,
        LegRight = new(0f, 3f), KneeRight = 4f,
    };

    /// <summary>The angry stance of "fightAction": turned on the partner, jabbing a finger, the other hand on the hip.</summary>
    public static FigurePose Fight(float t) => new()
    {
        Torso = new(8f, 22f, -4f),
        Head = new(8f, 26f, 0f),
        ArmNear = new(75f + 10f * MathF.Sin(t * 2f * MathF.PI * 3.5f), 26f, 0f), ElbowNear = new(12f, 0f),
        ArmFar = new(-5f, 42f, 70f), ElbowFar = new(100f, 0f),
        LegLeft = new(0f, 7f), LegRight = new(0f, 7f),
        KneeLeft = 6f, KneeRight = 6f,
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
                HipsLift = -0.06f, Torso = new(-26f, 0f, 6f), Head = new(-18f, 0f, 0f),
                ArmNear = new(60f, 58f, 0f), ArmFar = new(70f, 52f, 0f), ElbowNear = new(40f, 0f), ElbowFar = new(40f, 0f),
                LegLeft = new(-20f, 4f), KneeLeft = 26f, LegRight = new(10f, 4f), KneeRight = 12f,
            }),
            new(0.55f, Relaxed with
            {
                HipsLift = -0.04f, Torso = new(-14f, 0f, -5f), Head = new(-8f, 0f, 0f),
                ArmNear = new(40f, 40f, 0f), ArmFar = new(45f, 38f, 0f), ElbowNear = new(30f, 0f), ElbowFar = new(30f, 0f),
                LegLeft = new(-10f, 4f), KneeLeft = 16f, LegRight = new(4f, 4f), KneeRight = 8f,
            }),
            new(1f, Relaxed),
        }),
        // beating a pair: wind up, punch forward, recover
        new("fight", 0.9f, true, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with
            {
                Torso = new(4f, -20f, 0f), Head = new(4f, 10f, 0f),
                ArmFar = new(60f, 12f, 0f), ElbowFar = new(125f, 0f), ArmNear = new(55f, 10f, 0f), ElbowNear = new(110f, 20f),
                LegLeft = new(10f, 6f), KneeLeft = 16f, LegRight = new(-8f, 6f), KneeRight = 10f,
            }),
            new(0.48f, Relaxed with
            {
                HipsLift = -0.04f, Torso = new(12f, 24f, 0f), Head = new(6f, -10f, 0f),
                ArmFar = new(90f, 4f, 0f), ElbowFar = new(5f, 0f), ArmNear = new(50f, 12f, 0f), ElbowNear = new(115f, 20f),
                LegLeft = new(24f, 6f), KneeLeft = 22f, LegRight = new(-16f, 6f), KneeRight = 8f,
            }),
            new(0.7f, Relaxed with
            {
                Torso = new(6f, 8f, 0f), ArmFar = new(55f, 10f, 0f), ElbowFar = new(70f, 0f), ArmNear = new(35f, 10f, 0f), ElbowNear = new(80f, 10f),
                LegLeft = new(10f, 4f), KneeLeft = 12f, LegRight = new(-6f, 4f), KneeRight = 6f,
            }),
            new(1f, Relaxed),
        }),
        // chatting: the far hand talks, the head nods toward the partner
        new("TalkOne", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.25f, Relaxed with { ArmFar = new(40f, 12f, 20f), ElbowFar = new(85f, 20f), Torso = new(0f, 12f, 0f), Head = new(0f, 25f, 0f) }),
            new(0.45f, Relaxed with { ArmFar = new(48f, 18f, 20f), ElbowFar = new(62f, 10f), Torso = new(0f, 12f, 0f), Head = new(6f, 25f, 4f) }),
            new(0.65f, Relaxed with { ArmFar = new(40f, 10f, 20f), ElbowFar = new(90f, 25f), Torso = new(0f, 12f, 0f), Head = new(-3f, 25f, 0f) }),
            new(0.85f, Relaxed with { ArmFar = new(45f, 16f, 20f), ElbowFar = new(68f, 10f), Torso = new(0f, 10f, 0f), Head = new(5f, 22f, 4f) }),
            new(1f, Relaxed),
        }),
        // chatting with open palms and a shrug
        new("TalkTwo", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with
            {
                ArmNear = new(25f, 25f, -35f), ArmFar = new(25f, 25f, -35f), ElbowNear = new(80f, -10f), ElbowFar = new(80f, -10f),
                Torso = new(0f, 10f, 0f), Head = new(-4f, 18f, 10f),
            }),
            new(0.6f, Relaxed with
            {
                ArmNear = new(32f, 32f, -40f), ArmFar = new(32f, 32f, -40f), ElbowNear = new(72f, -15f), ElbowFar = new(72f, -15f),
                Torso = new(-2f, 10f, 0f), Head = new(-6f, 18f, 14f),
            }),
            new(1f, Relaxed),
        }),
        // leaning over to whisper, a hand shielding the mouth
        new("TellingASecret", 1.1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with { Torso = new(6f, 20f, 9f), Head = new(4f, 32f, 6f), ArmNear = new(55f, -8f, 30f), ElbowNear = new(125f, 20f) }),
            new(0.75f, Relaxed with { Torso = new(6f, 22f, 10f), Head = new(7f, 34f, 8f), ArmNear = new(58f, -8f, 30f), ElbowNear = new(128f, 22f) }),
            new(1f, Relaxed),
        }),
        // a kiss from the fingertips, thrown to the partner
        new("BlowAKiss", 1f, false, new FigureClip.Key[]
        {
            new(0f, Relaxed),
            new(0.3f, Relaxed with { ArmFar = new(55f, -6f, 25f), ElbowFar = new(140f, 15f), Head = new(-3f, 10f, 0f) }),
            new(0.45f, Relaxed with { ArmFar = new(57f, -6f, 25f), ElbowFar = new(142f, 15f), Head = new(-3f, 12f, 0f) }),
            new(0.65f, Relaxed with { ArmFar = new(95f, 25f, 0f), ElbowFar = new(8f, 0f), Torso = new(0f, 15f, 0f), Head = new(-6f, 25f, 6f) }),
            new(1f, Relaxed),
        }),
    };
}
