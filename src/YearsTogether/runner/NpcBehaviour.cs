using System.Globalization;

namespace YearsTogether;

/// <summary>A pair of people on the path with a level badge, green when the couple can beat them and red when they
/// are stronger; touched by the couple they fall over as ragdolls and are gone 2 seconds later.</summary>
public class NpcBehaviour : Behaviour
{
    internal static readonly Color Beatable = new(0.37f, 1f, 0.29f, 1f);
    internal static readonly Color Stronger = new(1f, 0.29f, 0.29f, 1f);

    /// <summary>How hard each fallen person is thrown: forward along world z and apart sideways.</summary>
    public const float PushStrength = 15000f;

    /// <summary>The people's level, compared with the couple's.</summary>
    public int MyLevel;
    internal Animator AnimOne;
    internal Animator AnimTwo;

    /// <summary>The body of the first person that is pushed when they fall.</summary>
    public Rigidbody RbOne;

    /// <summary>The body of the second person that is pushed when they fall.</summary>
    public Rigidbody RbTwo;
    internal Rigidbody[] Rigids;
    internal WorldText MyLevelText;
    internal SpriteRenderer Sprite;

    protected override void Start()
    {
        MyLevelText = GetComponentInChildren<WorldText>();
        AnimOne = Transform.GetChild(0).GetComponent<Animator>();
        AnimTwo = Transform.GetChild(1).GetComponent<Animator>();
        MyLevelText.Text = "Lvl " + MyLevel.ToString(CultureInfo.InvariantCulture);
        Rigids = GetComponentsInChildren<Rigidbody>();
        Sprite = GetComponentInChildren<SpriteRenderer>();
    }

    protected override void Update()
    {
        var couple = CoupleBehaviour.Instance;
        Sprite.Color = couple.Level >= MyLevel || couple.IsCar ? Beatable : Stronger;
    }

    /// <summary>The people fall over: out of reach of the couple, thrown by physics, removed 2 seconds later.</summary>
    public void Ragdoll()
    {
        Sprite.Transform.Parent.GameObject.SetActive(false);
        GetComponent<BoxCollider>().Enabled = false;
        AnimOne.Enabled = false;
        AnimTwo.Enabled = false;
        foreach (var body in Rigids) body.IsKinematic = false;
        RbOne.AddForce(new Vector3(0.3f, 0f, 1f) * PushStrength);
        RbTwo.AddForce(new Vector3(-0.3f, 0f, 1f) * PushStrength);
        MyLevelText.Enabled = false;
        Destroy(GameObject, 2f);
    }
}
