using Engine.Raylib;

namespace YearsTogether.Tests.Render;

public class DistanceFieldTests
{
    // a 9 × 9 grid with one filled pixel in the middle: distances from pixel centres to that pixel's edge
    [Theory]
    [InlineData(4, 4, -0.5f)]
    [InlineData(5, 4, 0.5f)]
    [InlineData(6, 4, 1.5f)]
    [InlineData(4, 0, 3.5f)]
    [InlineData(0, 0, 5.1569f)] // √32 − ½
    public void Distances_are_euclidean_from_the_edge_of_the_filled_pixels(int x, int y, float expected)
    {
        var grid = new byte[81];
        grid[4 * 9 + 4] = 255;
        var d = DistanceField.Signed(grid, 9, 9);
        Assert.Equal(expected, d[y * 9 + x], 3);
    }

    [Fact]
    public void Inside_a_filled_block_distances_are_negative_and_grow_towards_its_middle()
    {
        var grid = new byte[11 * 11];
        for (int y = 2; y <= 8; y++)
        for (int x = 2; x <= 8; x++) grid[y * 11 + x] = 200;
        var d = DistanceField.Signed(grid, 11, 11);
        Assert.Equal(-0.5f, d[2 * 11 + 5], 3);
        Assert.Equal(-3.5f, d[5 * 11 + 5], 3);
        Assert.Equal(0.5f, d[1 * 11 + 5], 3);
    }

    [Fact]
    public void Half_covered_pixels_count_as_filled_and_less_does_not()
    {
        var grid = new byte[] { 0, 127, 128, 0 };
        var d = DistanceField.Signed(grid, 4, 1);
        Assert.True(d[1] > 0f);
        Assert.True(d[2] < 0f);
    }
}
