namespace YearsTogether;

/// <summary>Lets a test make one of the stores' file operations fail the way a full disk, a vanished folder or a
/// locked file would, since tests run as root and permissions cannot. Nothing sets it in the game.</summary>
internal static class FileFaults
{
    /// <summary>The operations that can be made to fail.</summary>
    public enum Op { Read, Write, Replace, MoveAside }

    /// <summary>Given an operation and its path, the error it should fail with, or null to let it run.</summary>
    public static Func<Op, string, IOException> Inject;

    /// <summary>Throws the error a test asked for, if any.</summary>
    public static void Check(Op op, string path)
    {
        if (Inject?.Invoke(op, path) is { } error) throw error;
    }
}
