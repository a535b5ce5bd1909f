namespace YearsTogether;

/// <summary>A sector of the fortune wheel: the reward the pointer offers while it touches this sector.</summary>
public class FortuneWheelSector : Behaviour
{
    /// <summary>The rewards a sector can offer.</summary>
    public enum RewardType { x2, x3, x5, tigerPet }

    /// <summary>What a sector sets when the pointer enters it: the multiplier, the wheel's turning speed in degrees
    /// per second, and whether the pointer shows the money it would pay.</summary>
    public readonly record struct Prize(int Multiplier, float RotateSpeed, bool ShowsMoney);

    /// <summary>One row per reward kind, in the order of <see cref="RewardType"/>; the tiger pays like x5 without
    /// showing the amount, and the wheel speeds up through it.</summary>
    public static readonly Prize[] Rewards =
    {
        new(2, 135f, true),
        new(3, 135f, true),
        new(5, 135f, true),
        new(5, 165f, false),
    };

    public RewardType MyRewardType;

    public Prize Reward => Rewards[(int)MyRewardType];
}
