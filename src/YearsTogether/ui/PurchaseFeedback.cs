namespace YearsTogether;

/// <summary>What buying in the house looks and sounds like: a paid step pops the piece's new stage up with a sparkle
/// and a bright note; an opened room is shown off (<see cref="RoomReveal"/>) with the level-up chime.</summary>
public static class PurchaseFeedback
{
    /// <summary>How much bigger the new stage pops, and for how long.</summary>
    public const float PopSize = 0.35f, PopSeconds = 0.5f;

    private const float StepPitch = 1.25f;

    /// <summary>Shows off what <paramref name="spot"/> just bought: a piece's new stage, or an opened room.</summary>
    public static void Show(SpendSpot spot)
    {
        if (spot is StagedSpot piece) StepDone(piece.ShownStage.Transform, piece.Sparkle);
        else if (spot is RoomSpot room) RoomOpened(room.Reveal, room.DisplayName);
    }

    /// <summary>A step is paid: <paramref name="stage"/>, the stage now shown, pops and <paramref name="sparkle"/> plays.</summary>
    public static void StepDone(Transform stage, ParticleSystem sparkle)
    {
        stage.DOPunchScale(new Vector3(PopSize), PopSeconds, 6, 0.5f);
        if (sparkle != null) sparkle.Play();
        GameSounds.Play(GameSounds.Capsule, 1f, StepPitch);
    }

    /// <summary>A room is paid: <paramref name="reveal"/> shows off the room named <paramref name="roomName"/>.</summary>
    public static void RoomOpened(RoomReveal reveal, string roomName)
    {
        if (reveal != null) reveal.Play(roomName);
        GameSounds.Play(GameSounds.LevelUp);
    }
}
