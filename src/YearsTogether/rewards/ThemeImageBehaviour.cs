namespace YearsTogether;

/// <summary>Marks the theme shop's preview image, so the slots can show their pictures on it.</summary>
public class ThemeImageBehaviour : Behaviour
{
    public static ThemeImageBehaviour instance;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }
}
