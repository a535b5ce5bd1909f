namespace YearsTogether;

/// <summary>When the scene is created, puts the house phase's walking and spending on the couple (found by its tag)
/// and the joystick into the couple's joystick holder, so the scene's builders may run in any order.</summary>
public class HouseSceneLinks : Behaviour
{
    /// <summary>The joystick the couple walks with.</summary>
    public FloatingJoystick Joystick;

    /// <summary>The template of the notes thrown while spending.</summary>
    public GameObject MoneyObj;

    protected override void Awake()
    {
        var couple = GameObject.FindWithTag(Tags.Couple)
                     ?? throw new InvalidOperationException("the level scene has no object tagged 'couple' to walk the house with");
        // shown with its holder at the finish
        Joystick.Transform.SetParent(couple.GetComponent<CoupleBehaviour>().Joystick.Transform, false);
        Joystick.GameObject.SetActive(true);

        var walker = couple.GetComponent<IdleMovement>() ?? couple.AddComponent<IdleMovement>();
        walker.Joystick = Joystick;
        couple.AddComponent<IdleBehaviour>().MoneyObj = MoneyObj;
        // notes land on the couple without shoving it
        couple.GetComponent<BoxCollider>().CollisionGroup = MoneyNotePrefab.PassThroughGroup;
    }
}
