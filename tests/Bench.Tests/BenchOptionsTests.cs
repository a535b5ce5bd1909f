using Bench;
using Engine.Raylib;

namespace Bench.Tests;

public class BenchOptionsTests
{
    private static readonly string Tree = SourceTree.Above(AppContext.BaseDirectory);

    [Theory]
    [InlineData("--vs-aa none")]
    [InlineData("--vs-size 540x960")]
    [InlineData("--vs TREE --aa none,fxaa --vs-aa msaa")]
    [InlineData("--vs TREE --vs-aa smaa")]
    [InlineData("--vs TREE --vs-size 540")]
    [InlineData("--vs TREE --vs-size 100x960")]
    [InlineData("--vs /nowhere")]
    public void A_versus_option_that_cannot_be_used_is_refused(string line) =>
        Assert.Throws<BenchOptions.UsageException>(() => BenchOptions.Parse(Args(line)));

    [Fact]
    public void The_other_side_takes_this_sides_modes_and_size_unless_given()
    {
        var o = BenchOptions.Parse(Args("--vs TREE --aa none,fxaa --size 1920x1080"));
        Assert.Equal(new[] { Antialiasing.None, Antialiasing.Fxaa }, o.VersusAntialiasing);
        Assert.Equal((1920, 1080), (o.VersusWidth, o.VersusHeight));

        o = BenchOptions.Parse(Args("--vs TREE --aa none,fxaa --vs-aa none,msaa --size 1920x1080 --vs-size 540x960"));
        Assert.Equal(Tree, o.VersusTree);
        Assert.Equal(new[] { Antialiasing.None, Antialiasing.Msaa }, o.VersusAntialiasing);
        Assert.Equal((540, 960), (o.VersusWidth, o.VersusHeight));
    }

    [Fact]
    public void A_childs_arguments_read_back_as_the_play_they_were_made_for()
    {
        var o = BenchOptions.Parse(Args("--quick --levels 1,10,21"));
        var child = BenchOptions.Parse(o.ChildArguments(new[] { 21 }, new[] { Antialiasing.Msaa }, 1920, 1080).Append("--turns").ToArray());
        Assert.True(child.Quick);
        Assert.True(child.Turns);
        Assert.Equal(new[] { 21 }, child.Levels);
        Assert.Equal(new[] { Antialiasing.Msaa }, child.Antialiasing);
        Assert.Equal((1920, 1080), (child.WindowWidth, child.WindowHeight));
    }

    private static string[] Args(string line) => line.Replace("TREE", Tree).Split(' ');
}
