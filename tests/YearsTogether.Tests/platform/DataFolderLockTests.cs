namespace YearsTogether.Tests;

/// <summary>The data folder's lock in this process: one holder at a time, named in the file, free again once
/// released; something in the lock's place that is no file of ours is left alone and the game goes on unlocked.</summary>
public class DataFolderLockTests : DataFolderTest
{
    [Fact]
    public void A_second_take_is_refused_with_its_message_until_the_first_is_released()
    {
        var first = DataFolderLock.TryTake(Dir.Data, out string problem);
        Assert.NotNull(first);
        Assert.Null(problem);
        Assert.Equal($"{Environment.ProcessId}\n", Cat(DataFolderLock.FileName));

        Assert.Null(DataFolderLock.TryTake(Dir.Data, out problem));
        Assert.Equal($"another game is using the data folder {Dir.Data.Path}; close it first, or pass --data-dir DIR", problem);

        first.Dispose();
        using var next = DataFolderLock.TryTake(Dir.Data, out problem);
        Assert.NotNull(next);
        Assert.Null(problem);
        Assert.Empty(Log.Problems);
    }

    [Fact]
    public void A_lock_left_by_an_earlier_game_is_taken_over_and_holds_only_this_process_id()
    {
        Dir.Write(DataFolderLock.FileName, "4194304\nleft over from a game that was killed\n");

        using var held = DataFolderLock.TryTake(Dir.Data, out string problem);

        Assert.Null(problem);
        Assert.Equal($"{Environment.ProcessId}\n", Cat(DataFolderLock.FileName));
    }

    // read as a player would look at it; within this process the held lock refuses every other open
    private string Cat(string file)
    {
        var info = new System.Diagnostics.ProcessStartInfo("cat", Dir.PathOf(file)) { RedirectStandardOutput = true };
        using var cat = System.Diagnostics.Process.Start(info);
        var text = cat.StandardOutput.ReadToEnd();
        cat.WaitForExit();
        return text;
    }

    [Fact]
    public void A_folder_where_the_lock_goes_is_left_alone_and_the_game_goes_on_unlocked_with_one_warning()
    {
        var path = Dir.PathOf(DataFolderLock.FileName);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "kept.txt"), "mine");

        using var held = DataFolderLock.TryTake(Dir.Data, out string problem);

        Assert.NotNull(held);
        Assert.Null(problem);
        var warning = Assert.Single(Log.Problems);
        Assert.StartsWith($"{path} could not be used as the lock (", warning);
        Assert.EndsWith("a second game on this folder would not be noticed.", warning);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(path, "kept.txt")));
    }
}
