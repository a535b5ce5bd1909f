namespace YearsTogether;

/// <summary>The start-up scene's one step: load the level scene.</summary>
public class FirstSceneLoad : Behaviour
{
    protected override void Start() => SceneManagement.Load();
}
