namespace YearsTogether;

/// <summary>Shows the level caption.</summary>
public class TextManager : Behaviour
{
    public Text levelText;

    protected override void Start() => levelText.text = "Level " + SceneManagement.LoadLevelNumber();
}
