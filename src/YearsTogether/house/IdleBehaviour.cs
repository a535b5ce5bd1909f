namespace YearsTogether;

/// <summary>The couple's side of spending: while a spot takes money, a banknote flies from the couple into it every
/// 0.16 seconds.</summary>
public class IdleBehaviour : Behaviour
{
    /// <summary>Tag of the spots' trigger areas.</summary>
    public const string SpendAreaTag = "SpendArea";

    /// <summary>Upward push given to a thrown note, as a force over one physics step.</summary>
    public const float ThrowForce = 450f;

    public static IdleBehaviour Instance;

    /// <summary>The template of the flying note.</summary>
    public GameObject MoneyObj;

    /// <summary>The spot being paid, or none; written by the spots.</summary>
    public GameObject CurrentCollideArea;

    /// <summary>True while a spot takes money; written by the spots.</summary>
    public bool SpendMoney;

    private float _nextActionTime;
    private readonly float _period = 0.1f;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Update()
    {
        if (!SpendMoney || !CurrentCollideArea.Alive() || !(Time.Now > _nextActionTime)) return;
        _nextActionTime = Time.Now + _period * 1.6f;
        CreateVisualDollar();
    }

    /// <summary>Throws one note from the couple up and into the spot being paid.</summary>
    public void CreateVisualDollar()
    {
        var note = DollarBehaviour.Spawn(MoneyObj, Transform.Position);
        note.GetComponent<Rigidbody>().AddForce(Vector3.UnitY * ThrowForce);
        RunCoroutine(note.SpendMoneyVisualDoMove(CurrentCollideArea.Transform));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(SpendAreaTag)) CurrentCollideArea = null;
    }
}
