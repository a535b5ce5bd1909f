using System.Buffers;

namespace YearsTogether;

/// <summary>A buffer writer that only counts what is written into it, reusing one small buffer: how large a JSON
/// value would be on disk, without holding it all in memory.</summary>
internal sealed class ByteCounter : IBufferWriter<byte>
{
    private byte[] _buffer = new byte[4096];

    /// <summary>Bytes written so far.</summary>
    public long Count { get; private set; }

    public void Advance(int bytes) => Count += bytes;

    public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint);

    public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint);

    private byte[] Room(int sizeHint)
    {
        if (sizeHint > _buffer.Length) _buffer = new byte[sizeHint];
        return _buffer;
    }
}
