namespace YearsTogether;

/// <summary>Shows the premium room or walls up its doorway, as tuned.</summary>
public class PR_Remote : Behaviour
{
    public GameObject DoorWall;
    public GameObject PremiumRoom;

    protected override void Awake()
    {
        bool open = RemoteManager.instance.premiumRoom;
        DoorWall.SetActive(!open);
        PremiumRoom.SetActive(open);
    }
}
