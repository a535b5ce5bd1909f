namespace YearsTogether;

/// <summary>The start-up scene's one step: load the level scene.</summary>
public class FirstSceneLoad : Behaviour
{
    protected internal override void Start() => SceneManagement.load();
}
