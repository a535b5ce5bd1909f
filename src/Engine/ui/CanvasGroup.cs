namespace Engine;

/// <summary>Fades and blocks a whole interface subtree.</summary>
public class CanvasGroup : Behaviour
{
    /// <summary>Multiplies the alpha of every element below.</summary>
    public float Alpha = 1f;
    /// <summary>False makes the buttons below ignore presses.</summary>
    public bool Interactable = true;
    /// <summary>False lets touches pass through the subtree.</summary>
    public bool BlocksRaycasts = true;

    /// <summary>True when no enabled group on the object or its parents switches off raycasts (or, with
    /// <paramref name="raycasts"/> false, interaction).</summary>
    internal static bool AllowAbove(Transform from, bool raycasts)
    {
        for (var t = from; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Enabled: true, IsDestroyed: false } g && !(raycasts ? g.BlocksRaycasts : g.Interactable))
                    return false;
        }
        return true;
    }
}
