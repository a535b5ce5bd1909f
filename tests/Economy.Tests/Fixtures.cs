namespace Economy.Tests;

/// <summary>Small runs written by hand: each level is (earned, spent, then per house the money paid and the rooms open).</summary>
public static class Fixtures
{
    public const long HousePrice = 1000;

    public static HouseLevel House(string name, long paid, params string[] rooms) => new(name, paid, HousePrice, rooms, paid >= HousePrice);

    public static RunResult Run(int seed, params (int earned, int spent, HouseLevel[] houses)[] levels) =>
        new(seed, "prices: test", levels.Select((l, i) => new LevelRow(i + 1, l.earned, l.spent, 0, l.houses)).ToList());
}
