using System.Buffers.Binary;

namespace YearsTogether;

/// <summary>A growing byte buffer with the replay's number encodings: variable-length integers and exact floats.
/// It starts large enough for many levels, so recording a frame does not allocate.</summary>
public sealed class ReplayBuffer
{
    private byte[] _bytes;

    public ReplayBuffer(int capacity) { _bytes = new byte[capacity]; }

    /// <summary>Bytes written so far.</summary>
    public int Length { get; private set; }

    /// <summary>What has been written.</summary>
    public ReadOnlySpan<byte> Written => _bytes.AsSpan(0, Length);

    public void WriteByte(byte value)
    {
        Reserve(1);
        _bytes[Length++] = value;
    }

    /// <summary>Seven bits a byte, low bits first; the top bit says more follow.</summary>
    public void WriteCount(uint value)
    {
        Reserve(5);
        while (value >= 0x80)
        {
            _bytes[Length++] = (byte)(value | 0x80);
            value >>= 7;
        }
        _bytes[Length++] = (byte)value;
    }

    /// <summary>A float's exact bits, so a replay feeds the game the very same value.</summary>
    public void WriteFloat(float value)
    {
        Reserve(4);
        BinaryPrimitives.WriteSingleLittleEndian(_bytes.AsSpan(Length), value);
        Length += 4;
    }

    private void Reserve(int more)
    {
        // doubling: a long session grows the buffer a handful of times, never once a frame
        if (Length + more > _bytes.Length) Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, Length + more));
    }
}
