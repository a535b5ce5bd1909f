namespace YearsTogether;

/// <summary>Builds the game's particle effects. Each is a new object holding a <see cref="ParticleSystem"/> that
/// waits for <see cref="ParticleSystem.Play"/>.</summary>
public static class EffectLibrary
{
    private static readonly Color[] White = { Color.White };
    private static readonly Color[] Sparks = { Color.White, Palette.SparkGreen, Palette.SparkGreen };
    private static readonly Color[] Gloom = { Palette.DownGrey, Palette.DownBlue };
    private static readonly Color[] Tears = { Palette.Tear, Palette.Sky };
    private static readonly Color[] Steam = { Palette.Anger, Palette.AngerDark };
    private static readonly Color[] Kisses = { Palette.Rose, Palette.Blossom, Palette.RoseDark };
    private static readonly Color[] Shine = { Color.White, Palette.Sun, Palette.Sun };
    private static readonly Color[] Party = { Palette.Rose, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Plum, Palette.Coral };

    private static readonly EffectSpec[] Rows =
    {
        // green and gold sparks rising around the couple
        new(EffectKind.Up, "star", null, Sparks, 36, 0f, 0.3f, 1.1f, 3.2f, 0.24f, 0.3f, -1.5f, 240f, ParticleShape.Cone, 0.7f, 30f, true, false),
        // grey and blue drops raining down over the couple
        new(EffectKind.Down, "circle", null, Gloom, 30, 0f, 0.3f, 1.1f, 0.6f, 0.18f, 0.5f, 3.2f, 0f, ParticleShape.Sphere, 0.8f, 0f, false, false, Lift: 1.9f),
        // broken little hearts flung out and falling
        new(EffectKind.BrokenHeart, "brokenHeart", null, White, 9, 0f, 0.2f, 0.9f, 3.2f, 0.38f, 0.7f, 6f, 220f, ParticleShape.Sphere, 0.2f, 0f, false, true),
        // blue tears spurting up and dropping
        new(EffectKind.EmojiTearyEyes, "circle", null, Tears, 8, 14f, 0.7f, 0.8f, 2f, 0.15f, 0.6f, 7f, 0f, ParticleShape.Cone, 0.2f, 45f, true, false),
        // red puffs of steam swelling as they rise
        new(EffectKind.EmojiAngry, "circle", null, Steam, 6, 6f, 0.6f, 0.9f, 1.1f, 0.22f, 2.4f, -0.6f, 0f, ParticleShape.Cone, 0.15f, 22f, true, false, Randomness: 0.4f),
        // big red hearts floating up
        new(EffectKind.EmojiHeart, "heart", null, White, 4, 4f, 0.6f, 1.2f, 1.3f, 0.45f, 1.3f, -0.4f, 30f, ParticleShape.Cone, 0.3f, 25f, true, false),
        // pink kiss rings tumbling up
        new(EffectKind.EmojiKiss, null, PrimitiveShape.Torus, Kisses, 6, 0f, 0.3f, 1f, 1.6f, 0.32f, 0.8f, -0.3f, 160f, ParticleShape.Cone, 0.3f, 30f, true, false),
        // golden stars twinkling around the heads
        new(EffectKind.EmojiDrool, "star", null, White, 8, 0f, 0.3f, 0.8f, 1.4f, 0.32f, 0f, 0f, 220f, ParticleShape.Sphere, 0.35f, 0f, false, false),
        // a fountain of tumbling paper squares
        new(EffectKind.Confetti, null, PrimitiveShape.Box, Party, 80, 0f, 0.3f, 2.4f, 8.5f, 0.1f, 1f, 6f, 540f, ParticleShape.Cone, 0.4f, 32f, true, true,
            Randomness: 0.5f, MaxParticles: 100),
        // a trail of stars left behind while fever lasts
        new(EffectKind.StarTrail, "star", null, White, 0, 30f, 1f, 0.6f, 0.3f, 0.28f, 0f, 0f, 90f, ParticleShape.Sphere, 0.35f, 0f, false, true, Loop: true),
        // banknotes thrown up and raining down
        new(EffectKind.Money, "banknote", null, White, 14, 0f, 0.3f, 1.3f, 5f, 0.42f, 1f, 9f, 360f, ParticleShape.Cone, 0.3f, 40f, true, true),
        // a short burst of gold and white stars around a piece that has just gone up a stage
        new(EffectKind.Sparkle, "star", null, Shine, 18, 0f, 0.2f, 0.7f, 2.6f, 0.3f, 0f, -0.8f, 260f, ParticleShape.Sphere, 0.7f, 0f, false, false),
    };

    // the rows by kind, so their order above does not matter
    private static readonly EffectSpec[] Specs = ByKind();

    private static EffectSpec[] ByKind()
    {
        var specs = new EffectSpec[Rows.Length];
        foreach (var row in Rows) specs[(int)row.Kind] = row;
        return specs;
    }

    /// <summary>An effect of the given kind on a new child of <paramref name="parent"/> (or at the top level when
    /// null), at <paramref name="localPosition"/>, not playing until <see cref="ParticleSystem.Play"/>. The down
    /// effect starts 1.9 above that point and rains down to it.</summary>
    public static ParticleSystem Make(EffectKind kind, Transform parent, Vector3 localPosition)
    {
        var spec = Specs[(int)kind];
        var go = new GameObject(kind.ToString());
        if (parent != null) go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = localPosition + new Vector3(0f, spec.Lift, 0f);
        // a cone opens along the object's forward axis: tip it up
        if (spec.Upward) go.Transform.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        var ps = go.AddComponent<ParticleSystem>();
        spec.ApplyTo(ps);
        return ps;
    }
}
