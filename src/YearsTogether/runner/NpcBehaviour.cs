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
    internal Animator _animOne;
    internal Animator _animTwo;

    /// <summary>The body of the first person that is pushed when they fall.</summary>
    public Rigidbody rbOne;

    /// <summary>The body of the second person that is pushed when they fall.</summary>
    public Rigidbody rbTwo;
    internal Rigidbody[] rigids;
    internal WorldText MyLevelText;
    internal SpriteRenderer _sprite;

    protected override void Start()
    {
        MyLevelText = GetComponentInChildren<WorldText>();
        _animOne = transform.GetChild(0).GetComponent<Animator>();
        _animTwo = transform.GetChild(1).GetComponent<Animator>();
        MyLevelText.text = "Lvl " + MyLevel.ToString(CultureInfo.InvariantCulture);
        rigids = GetComponentsInChildren<Rigidbody>();
        _sprite = GetComponentInChildren<SpriteRenderer>();
    }

    protected override void Update()
    {
        var couple = CoupleBehaviour.instance;
        _sprite.color = couple.Level >= MyLevel || couple.isCar ? Beatable : Stronger;
    }

    /// <summary>The people fall over: out of reach of the couple, thrown by physics, removed 2 seconds later.</summary>
    public void Ragdoll()
    {
        _sprite.transform.parent.gameObject.SetActive(false);
        GetComponent<BoxCollider>().enabled = false;
        _animOne.enabled = false;
        _animTwo.enabled = false;
        foreach (var body in rigids) body.isKinematic = false;
        rbOne.AddForce(new Vector3(0.3f, 0f, 1f) * PushStrength);
        rbTwo.AddForce(new Vector3(-0.3f, 0f, 1f) * PushStrength);
        MyLevelText.enabled = false;
        Destroy(gameObject, 2f);
    }
}
