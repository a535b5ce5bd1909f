namespace YearsTogether;

/// <summary>Every kind of item a level layout may place, with the fields each takes and its builder: the table the
/// loader validates against and the instantiator builds from. A new kind is a new row here (and its fields on
/// <see cref="LevelItem"/>).</summary>
public static class LayoutKinds
{
    /// <summary>Scene tag of objects that carry none of their own.</summary>
    public const string Untagged = "Untagged";

    /// <summary>Fields every item has.</summary>
    public static readonly LayoutField[] Common =
    {
        new("kind", LayoutValue.Text, Required: true),
        new("distance", LayoutValue.Number, Required: true, Min: 0),
        new("offset", LayoutValue.Number, Min: -20, Max: 20),
        new("height", LayoutValue.Number, Min: -20, Max: 20),
    };

    private static readonly LayoutField Group = new("group", LayoutValue.Text);

    /// <summary>The largest multiplier an end block may carry (and so the largest highscore).</summary>
    public const int MaxBlockMultiplier = 100;

    /// <summary>The kind whose volume gathers the gates of its group.</summary>
    public const string GateCover = "gateCover";

    /// <summary>The kinds, by name.</summary>
    public static readonly LayoutKind[] All =
    {
        new("gate", Untagged, new LayoutField[]
        {
            new("Number", LayoutValue.Int, Required: true, Min: 1, Max: 100000),
            new("unit", LayoutValue.Text, Required: true, Choices: GateValues.UnitIds),
            new("red", LayoutValue.Bool),
            new(LayoutKeys.Slides, LayoutValue.Bool),
            Group,
        }, GatePrefab.Build),
        new(GateCover, Untagged, new LayoutField[]
        {
            new("length", LayoutValue.Number, Required: true, Min: 0.5, Max: 200),
            Group,
        }, PathPropPrefabs.GateCover),
        new("people", "NPC", new LayoutField[] { new("MyLevel", LayoutValue.Int, Required: true, Min: 1, Max: 10) }, PeoplePrefab.Build),
        new("brokenHeart", "brokenHearth", Array.Empty<LayoutField>(), PathPropPrefabs.BrokenHeart),
        new("capsule", Untagged, Array.Empty<LayoutField>(), PathPropPrefabs.Capsule),
        new("car", "car", Array.Empty<LayoutField>(), PathPropPrefabs.Car),
        new("carExit", "carExitPoint", Array.Empty<LayoutField>(), PathPropPrefabs.CarExit),
        new("finishTrigger", "finishTrigger", Array.Empty<LayoutField>(), PathPropPrefabs.FinishTrigger),
        new("finishPos", "finishPos", Array.Empty<LayoutField>(), PathPropPrefabs.FinishPos),
        new("endBlocks", Untagged, new LayoutField[]
        {
            new(LayoutKeys.BlockMultipliers, LayoutValue.IntList, Required: true, Min: 1, Max: MaxBlockMultiplier),
            new("yearsPerBlock", LayoutValue.Number, Min: 0.5, Max: 20),
        }, EndBlocksPrefab.Build),
        new("atm", Untagged, Array.Empty<LayoutField>(), AtmPrefab.Build),
        new("tutorial", Untagged, new LayoutField[] { new("hint", LayoutValue.Int, Required: true, Min: 0, Max: 2) }, TutorialVolumePrefab.Build),
        new("dogTarget", "dogTarget", Array.Empty<LayoutField>(), PetYardPrefabs.Yard),
        new("dogStart", "dogStart", Array.Empty<LayoutField>(), PetYardPrefabs.MeetingSpot),
    };

    /// <summary>The kind named <paramref name="name"/>, or null.</summary>
    public static LayoutKind Find(string name)
    {
        foreach (var k in All) if (k.Name == name) return k;
        return null;
    }

    /// <summary>The common field named <paramref name="name"/>, or null.</summary>
    public static LayoutField CommonField(string name)
    {
        foreach (var f in Common) if (f.Name == name) return f;
        return null;
    }

    /// <summary>The kind names, for messages.</summary>
    public static string Names() => string.Join(", ", Array.ConvertAll(All, k => k.Name));
}
