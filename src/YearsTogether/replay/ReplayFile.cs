using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace YearsTogether;

/// <summary>The replay file: a tag, the SHA-256 of the rest, then gzip of the header's length, the header (JSON) and
/// the recorded input. Reading checks everything before anything is played: size, tag, checksum, unpacked size,
/// header, version, and every frame of the input.</summary>
public sealed class ReplayFile
{
    private static readonly byte[] Tag = "YTREPLAY"u8.ToArray();
    private const int ChecksumLength = 32;

    /// <summary>The largest replay file read; a level takes a few kilobytes.</summary>
    public const long MaxFileBytes = 16 << 20;

    /// <summary>The most the content may unpack to, so a small hostile file cannot take the game's memory.</summary>
    public const int MaxContentBytes = 64 << 20;

    public ReplayHeader Header { get; }

    /// <summary>The recorded input, ready to play; checked frame by frame at read.</summary>
    public InputPlayback NewPlayback() => new(_content, _inputStart, _content.Length, Header.Frames);

    /// <summary>The recorded input as stored.</summary>
    internal ReadOnlySpan<byte> Input => _content.AsSpan(_inputStart);

    private readonly byte[] _content;
    private readonly int _inputStart;

    private ReplayFile(ReplayHeader header, byte[] content, int inputStart)
    {
        this.Header = header;
        _content = content;
        _inputStart = inputStart;
    }

    /// <summary>Writes a replay to <paramref name="path"/>, replacing it whole: a temporary file renamed over it, so a
    /// game stopped mid-write leaves the last complete replay.</summary>
    public static void Write(string path, ReplayHeader header, ReadOnlySpan<byte> input) =>
        Write(path, JsonSerializer.SerializeToUtf8Bytes(header, ReplayJsonContext.Default.ReplayHeader), input);

    /// <summary>Writes a replay whose header is <paramref name="json"/> as it stands (tests write broken ones).</summary>
    internal static void Write(string path, byte[] json, ReadOnlySpan<byte> input)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            Span<byte> length = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(length, json.Length);
            gzip.Write(length);
            gzip.Write(json);
            gzip.Write(input);
        }
        var payload = packed.GetBuffer().AsSpan(0, (int)packed.Length);
        var temp = path + ".tmp";
        using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write))
        {
            file.Write(Tag);
            file.Write(SHA256.HashData(payload));
            file.Write(payload);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>Reads and checks the replay at <paramref name="path"/>; a problem is thrown as a short reason.</summary>
    public static ReplayFile Read(string path)
    {
        var bytes = ReadCapped(path);
        if (bytes.Length < Tag.Length + ChecksumLength || !bytes.AsSpan(0, Tag.Length).SequenceEqual(Tag))
            throw new ReplayRefusedException("it is not a replay file");
        var payload = bytes.AsSpan(Tag.Length + ChecksumLength);
        if (!SHA256.HashData(payload).AsSpan().SequenceEqual(bytes.AsSpan(Tag.Length, ChecksumLength)))
            throw new ReplayRefusedException("its checksum does not match its content (the file was cut or changed)");
        var content = Unpack(bytes, Tag.Length + ChecksumLength);
        if (content.Length < 4) throw new ReplayRefusedException("its content is too short");
        int headerLength = BinaryPrimitives.ReadInt32LittleEndian(content);
        if (headerLength <= 0 || headerLength > content.Length - 4) throw new ReplayRefusedException($"its header length {headerLength} does not fit the content");
        var header = ParseHeader(content.AsSpan(4, headerLength));
        ReplayStart.Check(header);
        InputPlayback.Check(content, 4 + headerLength, content.Length, header.Frames);
        return new ReplayFile(header, content, 4 + headerLength);
    }

    private static byte[] ReadCapped(string path)
    {
        try
        {
            var (kind, size) = FileKind.Of(path);
            if (kind == FileKind.Kind.Missing) throw new ReplayRefusedException("there is no such file");
            if (kind != FileKind.Kind.Regular) throw new ReplayRefusedException("it is not a regular file");
            if (size > MaxFileBytes) throw new ReplayRefusedException($"it is {size} bytes, more than the {MaxFileBytes >> 20} MB a replay may be");
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayRefusedException($"it cannot be read: {e.Message}");
        }
    }

    private static byte[] Unpack(byte[] bytes, int start)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes, start, bytes.Length - start), CompressionMode.Decompress);
        var content = new MemoryStream();
        var chunk = new byte[81920];
        try
        {
            for (int n; (n = gzip.Read(chunk)) > 0;)
            {
                if (content.Length + n > MaxContentBytes) throw new ReplayRefusedException($"it unpacks to more than {MaxContentBytes >> 20} MB");
                content.Write(chunk, 0, n);
            }
        }
        catch (InvalidDataException e)
        {
            throw new ReplayRefusedException($"its content cannot be unpacked: {e.Message}");
        }
        return content.ToArray();
    }

    private static ReplayHeader ParseHeader(ReadOnlySpan<byte> json)
    {
        ReplayHeader header;
        try { header = JsonSerializer.Deserialize(json, ReplayJsonContext.Default.ReplayHeader); }
        catch (JsonException e)
        {
            throw new ReplayRefusedException($"its header cannot be read: {e.Message}");
        }
        if (header == null) throw new ReplayRefusedException("its header is empty");
        if (header.Format != ReplayHeader.CurrentFormat)
            throw new ReplayRefusedException($"it is in replay format {header.Format}; this game reads format {ReplayHeader.CurrentFormat}");
        if (header.Game != GameVersion.Current)
            throw new ReplayRefusedException($"it was recorded by version {LogText.Quote(header.Game)} of the game; this is version {GameVersion.Current}");
        if (header.Options == null || header.Files == null) throw new ReplayRefusedException("its header lacks the options or the files");
        if (header.Frames is < 1 or > ReplayHeader.MaxFrames) throw new ReplayRefusedException($"it claims {header.Frames} frames");
        return header;
    }
}
