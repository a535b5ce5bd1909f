namespace YearsTogether;

/// <summary>A broken heart on the path; it exists only when the tuning switches broken hearts on.</summary>
public class BrokenHeartBehaviour : Behaviour
{
    protected override void Start()
    {
        if (!RemoteManager.Instance.BrokenHeart) GameObject.SetActive(false);
    }
}
