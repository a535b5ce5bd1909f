namespace YearsTogether;

/// <summary>Shows the level caption.</summary>
public class TextManager : Behaviour
{
    public Text LevelText;

    protected override void Start() => LevelText.Value = "Level " + SceneManagement.LoadLevelNumber();
}
