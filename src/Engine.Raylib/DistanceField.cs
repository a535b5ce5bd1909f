using System.Runtime.CompilerServices;

namespace Engine.Raylib;

/// <summary>Exact Euclidean distance transforms (Felzenszwalb and Huttenlocher's lower envelope of parabolas, linear
/// in the pixels), used to turn a glyph's coverage bitmap into a signed distance field. They run once, at start-up,
/// over about a million pixels: compiled optimised from the first call rather than tiered up.</summary>
internal static class DistanceField
{
    private const float Far = 1e20f;

    /// <summary>Signed distance in pixels from each pixel's centre to the shape's edge, negative inside; the shape
    /// is the pixels whose coverage is at least half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Signed(ReadOnlySpan<byte> coverage, int width, int height)
    {
        int n = width * height;
        var outside = new float[n];
        var inside = new float[n];
        for (int i = 0; i < n; i++)
        {
            bool filled = coverage[i] >= 128;
            outside[i] = filled ? 0f : Far;
            inside[i] = filled ? Far : 0f;
        }
        Squared(outside, width, height);
        Squared(inside, width, height);
        var signed = new float[n];
        // the edge lies half a pixel beyond the last pixel in or out
        for (int i = 0; i < n; i++)
            signed[i] = outside[i] > 0f ? MathF.Sqrt(outside[i]) - 0.5f : 0.5f - MathF.Sqrt(inside[i]);
        return signed;
    }

    /// <summary>Replaces each value (0 on the shape, <see cref="Far"/> off it) by the squared distance to the
    /// nearest zero, columns first, then rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Squared(float[] grid, int width, int height)
    {
        int longest = Math.Max(width, height);
        var f = new float[longest];
        var d = new float[longest];
        var v = new int[longest];
        var z = new float[longest + 1];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++) f[y] = grid[y * width + x];
            Line(f, d, v, z, height);
            for (int y = 0; y < height; y++) grid[y * width + x] = d[y];
        }
        for (int y = 0; y < height; y++)
        {
            Array.Copy(grid, y * width, f, 0, width);
            Line(f, d, v, z, width);
            Array.Copy(d, 0, grid, y * width, width);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Line(float[] f, float[] d, int[] v, float[] z, int n)
    {
        int k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (int q = 1; q < n; q++)
        {
            // z[0] is far enough left that no crossing goes below it, so k never drops under 0
            float s = Crossing(f, q, v[k]);
            while (s <= z[k]) s = Crossing(f, q, v[--k]);
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            int p = v[k];
            d[q] = (q - p) * (q - p) + f[p];
        }
    }

    // where the parabolas rooted at q and p cross
    private static float Crossing(float[] f, int q, int p) => (f[q] + q * q - (f[p] + p * p)) / (2f * (q - p));
}
