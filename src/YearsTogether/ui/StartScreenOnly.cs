namespace YearsTogether;

/// <summary>Keeps an interface object to the start screen: it goes once the run starts.</summary>
public class StartScreenOnly : Behaviour
{
    protected override void Update()
    {
        if (GameManager.instance.isPlaying) gameObject.SetActive(false);
    }
}
