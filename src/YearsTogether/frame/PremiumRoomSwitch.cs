namespace YearsTogether;

/// <summary>Shows the premium room or walls up its doorway, as tuned.</summary>
public class PremiumRoomSwitch : Behaviour
{
    public GameObject DoorWall;
    public GameObject PremiumRoom;

    protected override void Awake()
    {
        bool open = RemoteManager.Instance.PremiumRoom;
        DoorWall.SetActive(!open);
        PremiumRoom.SetActive(open);
    }
}
