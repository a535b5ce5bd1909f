namespace YearsTogether.Tests.Render;

public class AntialiasOptionTests
{
    [Theory]
    [InlineData(new string[0], GameOptions.AntialiasMode.fxaa)]
    [InlineData(new[] { "--msaa" }, GameOptions.AntialiasMode.msaa)]
    [InlineData(new[] { "--no-msaa" }, GameOptions.AntialiasMode.none)]
    [InlineData(new[] { "--antialias", "none" }, GameOptions.AntialiasMode.none)]
    [InlineData(new[] { "--antialias", "msaa" }, GameOptions.AntialiasMode.msaa)]
    [InlineData(new[] { "--msaa", "--antialias", "fxaa" }, GameOptions.AntialiasMode.fxaa)]
    public void The_post_process_pass_is_the_default_and_the_options_choose_another(string[] args, GameOptions.AntialiasMode expected)
    {
        Assert.Equal(expected, GameOptions.Parse(args).Antialias);
    }
}
