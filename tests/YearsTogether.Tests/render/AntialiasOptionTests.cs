namespace YearsTogether.Tests.Render;

public class AntialiasOptionTests
{
    [Theory]
    [InlineData(new string[0], GameOptions.Antialias.fxaa)]
    [InlineData(new[] { "--msaa" }, GameOptions.Antialias.msaa)]
    [InlineData(new[] { "--no-msaa" }, GameOptions.Antialias.none)]
    [InlineData(new[] { "--antialias", "none" }, GameOptions.Antialias.none)]
    [InlineData(new[] { "--antialias", "msaa" }, GameOptions.Antialias.msaa)]
    [InlineData(new[] { "--msaa", "--antialias", "fxaa" }, GameOptions.Antialias.fxaa)]
    public void The_post_process_pass_is_the_default_and_the_options_choose_another(string[] args, GameOptions.Antialias expected)
    {
        Assert.Equal(expected, GameOptions.Parse(args).antialias);
    }
}
