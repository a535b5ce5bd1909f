namespace YearsTogether;

/// <summary>Marks the theme shop's preview image, so the slots can show their pictures on it.</summary>
public class ThemeImageBehaviour : Behaviour
{
    public static ThemeImageBehaviour Instance;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }
}
