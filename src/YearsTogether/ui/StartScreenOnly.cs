namespace YearsTogether;

/// <summary>A start-screen control that goes away once the run starts.</summary>
public class StartScreenOnly : Behaviour
{
    protected override void Update()
    {
        if (GameManager.Instance.IsPlaying) GameObject.SetActive(false);
    }
}
