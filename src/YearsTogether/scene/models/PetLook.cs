namespace YearsTogether;

/// <summary>How a four-legged pet is built: its colours, the size of its body, legs and head, and the shape of its
/// ears, snout and tail. Lengths in level units, for the pet as it stands in the yard.</summary>
internal sealed record PetLook(
    string Name,
    Color Fur, Color Belly, Color Inner, Color Feet,
    float BodyLength, float BodyWidth, float BodyHeight, float LegLength, float LegWidth,
    float HeadSize, float NeckLength, float SnoutLength, float SnoutWidth,
    PetLook.EarShape Ears, PetLook.TailShape Tail,
    float RunSpeed, float WalkSpeed, float Cadence)
{
    public enum EarShape { Pointy, Floppy, Long, Small, Banana, Horns }

    public enum TailShape { Thin, Bushy, Curl, Puff, Wag, Stub }
}
