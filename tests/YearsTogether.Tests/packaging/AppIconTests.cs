using System.Runtime.CompilerServices;
using Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace YearsTogether.Tests.Packaging;

/// <summary>The icon the desktop package installs and the window shows. The PNGs are committed so that packaging
/// needs no painting step; run these tests with YT_PAINT_ICONS=1 to paint them anew after the art changed.</summary>
public unsafe class AppIconTests
{
    private static string IconFile(int size, [CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "packaging", "icons", $"years-together-{size}.png"));

    [Theory]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    public void The_committed_icon_is_the_painted_picture(int size)
    {
        byte[] painted = IconArt.Paint(size);
        string file = IconFile(size);
        if (Environment.GetEnvironmentVariable("YT_PAINT_ICONS") == "1") Write(file, size, painted);

        using var log = new LogCapture();
        var loaded = WindowIcon.Load(file);
        Assert.True(loaded.HasValue, $"{file}: {string.Join("; ", log.Problems)} (paint it with YT_PAINT_ICONS=1)");
        var image = loaded.Value;
        try
        {
            Assert.Equal((size, size), (image.Width, image.Height));
            var pixels = new ReadOnlySpan<byte>(image.Data, size * size * 4);
            int worst = 0, at = 0;
            for (int i = 0; i < pixels.Length; i++)
            {
                int diff = Math.Abs(pixels[i] - painted[i]);
                if (diff > worst) (worst, at) = (diff, i);
            }
            Assert.True(worst <= 2, $"{file} differs from the painted icon by {worst} at pixel {at / 4 % size}, {at / 4 / size}: paint it anew with YT_PAINT_ICONS=1");
            // a rounded tile: clear corners, a solid middle
            Assert.Equal(0, pixels[3]);
            Assert.Equal(255, pixels[(size / 2 * size + size / 2) * 4 + 3]);
        }
        finally { UnloadImage(image); }
    }

    [Fact]
    public void The_game_ships_the_window_icon_beside_it()
    {
        using var log = new LogCapture();
        var loaded = WindowIcon.Load(GameIcon.Window);
        Assert.True(loaded.HasValue, string.Join("; ", log.Problems));
        var image = loaded.Value;
        UnloadImage(image);
        Assert.Equal((128, 128, PixelFormat.UncompressedR8G8B8A8), (image.Width, image.Height, image.Format));
        Assert.Empty(log.Problems);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a picture")]
    public void A_missing_or_broken_icon_costs_one_warning_and_no_image(string content)
    {
        string file = Path.Combine(Path.GetTempPath(), $"yt-icon-{Guid.NewGuid():N}.png");
        if (content != null) File.WriteAllText(file, content);
        try
        {
            using var log = new LogCapture();
            Assert.Null(WindowIcon.Load(file));
            var problem = Assert.Single(log.Problems);
            Assert.Contains(file, problem);
        }
        finally { File.Delete(file); }
    }

    private static void Write(string file, int size, byte[] rgba)
    {
        fixed (byte* data = rgba)
        {
            var image = new Raylib_cs.Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            Assert.True(ExportImage(image, file), $"could not write {file}");
        }
    }
}
