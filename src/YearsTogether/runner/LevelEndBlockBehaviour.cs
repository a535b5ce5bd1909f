using System.Globalization;

namespace YearsTogether;

/// <summary>One end block: its multiplier, its label and its colour, which shows whether it holds the highscore.</summary>
public class LevelEndBlockBehaviour : Behaviour
{
    /// <summary>Label of the block that holds the highscore.</summary>
    public const string HighscoreLabel = "HIGHSCORE";

    /// <summary>Colour of the block that holds the highscore.</summary>
    public static readonly Color HighscoreColor = new(0.62f, 0f, 0.2f, 1f);

    /// <summary>Colour of a normal block with an odd multiplier.</summary>
    public static readonly Color OddColor = new(0f, 0.62f, 0f, 1f);

    /// <summary>Colour of a normal block with an even multiplier.</summary>
    public static readonly Color EvenColor = new(0.49f, 1f, 0.39f, 1f);

    /// <summary>Colour of a block the run did not reach.</summary>
    public static readonly Color OutOfReachColor = new(0.6f, 0.62f, 0.64f, 1f);

    private static readonly Color OutOfReachLabel = new(1f, 1f, 1f, 0.45f);

    /// <summary>The block's multiplier.</summary>
    public int BlockMultiplier;

    /// <summary>The label on the block (on its first child).</summary>
    public WorldText XText;
    public MeshRenderer Renderer;

    /// <summary>This block's own copies of its materials, so recolouring it leaves the other blocks alone.</summary>
    public Material[] Mats;

    private bool _outOfReach;

    protected override void Awake()
    {
        XText = Transform.GetChild(0).GetComponent<WorldText>();
        Renderer = GetComponent<MeshRenderer>();
        Mats = Renderer.Materials;
    }

    /// <summary>Marks the block as the highscore.</summary>
    public void ChangeHighScore()
    {
        XText.Text = HighscoreLabel;
        Paint(HighscoreColor);
    }

    /// <summary>Shows the block's multiplier in its odd or even colour (grey while out of reach).</summary>
    public void NormalBlock()
    {
        XText.Text = Label(BlockMultiplier);
        Paint(_outOfReach ? OutOfReachColor : NormalColor(BlockMultiplier));
    }

    /// <summary>A block beyond the run's reach: greyed, and walking over it no longer counts.</summary>
    public void OutOfReach()
    {
        _outOfReach = true;
        Paint(OutOfReachColor);
        XText.Color = OutOfReachLabel;
        GetComponent<Collider>().Enabled = false;
    }

    /// <summary>The label of a normal block: the multiplier followed by "X".</summary>
    public static string Label(int xnumber) => xnumber.ToString(CultureInfo.InvariantCulture) + "X";

    /// <summary>The colour of a normal block: dark green when odd, light green when even.</summary>
    public static Color NormalColor(int xnumber) => xnumber % 2 != 0 ? OddColor : EvenColor;

    private void Paint(Color color)
    {
        foreach (var m in Mats) m.SetColor(Material.ColorProperty, color);
    }
}
