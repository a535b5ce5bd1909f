using System.Buffers.Binary;

namespace YearsTogether;

/// <summary>Reads what <see cref="ReplayBuffer"/> wrote, refusing anything that runs past the end or out of range.</summary>
public sealed class ReplayReader
{
    private readonly byte[] _bytes;
    private readonly int _end;

    public ReplayReader(byte[] bytes, int start, int end)
    {
        _bytes = bytes;
        Position = start;
        _end = end;
    }

    /// <summary>Where the next byte is read.</summary>
    public int Position { get; private set; }

    /// <summary>True once every byte has been read.</summary>
    public bool AtEnd => Position >= _end;

    public byte ReadByte()
    {
        if (Position >= _end) throw new ReplayRefusedException("its input ends in the middle of a frame");
        return _bytes[Position++];
    }

    /// <summary>A count written by <see cref="ReplayBuffer.WriteCount"/>, at most <paramref name="max"/>.</summary>
    public uint ReadCount(uint max, string what)
    {
        uint value = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte b = ReadByte();
            value |= (uint)(b & 0x7F) << shift;
            if ((b & 0x80) == 0)
            {
                if (value > max) throw new ReplayRefusedException($"{what} is {value}, more than {max}");
                return value;
            }
        }
        throw new ReplayRefusedException($"{what} is not a number");
    }

    /// <summary>A float that must be finite and within <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float ReadFloat(float min, float max, string what)
    {
        if (_end - Position < 4) throw new ReplayRefusedException("its input ends in the middle of a frame");
        float value = BinaryPrimitives.ReadSingleLittleEndian(_bytes.AsSpan(Position));
        Position += 4;
        if (!(value >= min && value <= max)) throw new ReplayRefusedException($"{what} {value} is outside {min} to {max}");
        return value;
    }
}
