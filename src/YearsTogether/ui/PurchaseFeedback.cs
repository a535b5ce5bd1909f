namespace YearsTogether;

/// <summary>What buying in the house looks and sounds like: a paid step pops the piece's new stage up with a sparkle
/// and a bright note; an opened room lights its floor for a moment under a burst of confetti, with the level-up chime.</summary>
public static class PurchaseFeedback
{
    /// <summary>How much bigger the new stage pops, and for how long.</summary>
    public const float PopSize = 0.35f, PopSeconds = 0.5f;

    /// <summary>How long an opened room's floor takes to light up; it fades back as long.</summary>
    public const float GlowSeconds = 0.35f;

    /// <summary>The light an opened room's floor gives off at its brightest.</summary>
    public static readonly Color RoomGlow = new(0.55f, 0.45f, 0.2f, 1f);

    private const float StepPitch = 1.25f;

    /// <summary>Shows off what <paramref name="spot"/> just bought: a piece's new stage, or an opened room.</summary>
    public static void Show(SpendSpot spot)
    {
        if (spot is StagedSpot piece) StepDone(piece.shownStage.transform, piece.sparkle);
        else if (spot is RoomSpot room) RoomOpened(room.roomFloor, room.confetti);
    }

    /// <summary>A step is paid: <paramref name="stage"/>, the stage now shown, pops and <paramref name="sparkle"/> plays.</summary>
    public static void StepDone(Transform stage, ParticleSystem sparkle)
    {
        stage.DOPunchScale(new Vector3(PopSize), PopSeconds, 6, 0.5f);
        if (sparkle != null) sparkle.Play();
        GameSounds.Play(GameSounds.capsule, 1f, StepPitch);
    }

    /// <summary>A room is paid: its <paramref name="floor"/> glows up and back and <paramref name="confetti"/> flies.</summary>
    public static void RoomOpened(MeshRenderer floor, ParticleSystem confetti)
    {
        if (confetti != null) confetti.Play();
        if (floor != null)
        {
            var m = floor.material;
            DOTween.To(() => m.GetColor(Material.EmissionProperty), c => m.SetColor(Material.EmissionProperty, c), RoomGlow, GlowSeconds)
                .SetLoops(2, LoopType.Yoyo);
        }
        GameSounds.Play(GameSounds.LevelUp);
    }
}
