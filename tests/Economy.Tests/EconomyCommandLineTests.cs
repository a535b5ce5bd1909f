namespace Economy.Tests;

public class EconomyCommandLineTests
{
    [Theory]
    [InlineData("--seed", "x")]
    [InlineData("--seed", "1.5")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--seed")]
    [InlineData("--seeds", "0")]
    [InlineData("--seeds", "-3")]
    [InlineData("--seeds", "101")]
    [InlineData("--seeds", "two")]
    [InlineData("--seeds")]
    [InlineData("--seed", "2147483647", "--seeds", "2")]
    [InlineData("--rows-out", "rows.json", "--seeds", "2")]
    public void A_bad_seed_option_is_a_usage_error_naming_it(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        Assert.Equal(2, EconomyTool.Run(args, output, error));
        var said = error.ToString();
        string named = args.Contains("--rows-out") ? "--rows-out" : args.Contains("--seeds") ? "--seeds" : "--seed";
        Assert.StartsWith($"error: {named} ", said);
        Assert.Contains("usage: Economy", said);
        Assert.Equal("", output.ToString());
    }

    [Theory]
    [InlineData(new string[0], 1, 1)]
    [InlineData(new[] { "--seeds", "5" }, 1, 5)]
    [InlineData(new[] { "--seed", "-7", "--seeds", "3" }, -7, 3)]
    [InlineData(new[] { "--seed", "2147483647" }, int.MaxValue, 1)]
    public void The_seeds_run_from_the_first_seed_or_from_one(string[] args, int seed, int seeds)
    {
        var o = EconomyOptions.Parse(args);
        Assert.Equal((seed, seeds), (o.Seed, o.Seeds));
    }
}
