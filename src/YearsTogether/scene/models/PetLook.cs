namespace YearsTogether;

/// <summary>How a four-legged pet is built: its colours, the size of its body, legs and head, and the shape of its
/// ears, snout and tail. Lengths in level units, for the pet as it stands in the yard.</summary>
internal sealed record PetLook(
    string name,
    Color fur, Color belly, Color inner, Color feet,
    float bodyLength, float bodyWidth, float bodyHeight, float legLength, float legWidth,
    float headSize, float neckLength, float snoutLength, float snoutWidth,
    PetLook.Ears ears, PetLook.Tail tail,
    float runSpeed, float walkSpeed, float cadence)
{
    public enum Ears { Pointy, Floppy, Long, Small, Banana, Horns }

    public enum Tail { Thin, Bushy, Curl, Puff, Wag, Stub }
}
