namespace YearsTogether;

/// <summary>Marks a screen that covers the play while it shows (the pause panel, the settings, the shop, the pet
/// wheel): the keys that walk the couple rest under it.</summary>
public class CoverScreen : Behaviour
{
    private static int _shown;

    /// <summary>True while any such screen shows.</summary>
    public static bool AnyShown => _shown > 0;

    protected override void OnEnable() => _shown++;

    protected override void OnDisable() => _shown--;
}
