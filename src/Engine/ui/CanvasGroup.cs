namespace Engine;

/// <summary>Fades and blocks a whole interface subtree.</summary>
public class CanvasGroup : Behaviour
{
    /// <summary>Multiplies the alpha of every element below.</summary>
    public float alpha = 1f;
    /// <summary>False makes the buttons below ignore presses.</summary>
    public bool interactable = true;
    /// <summary>False lets touches pass through the subtree.</summary>
    public bool blocksRaycasts = true;

    /// <summary>True when no enabled group on the object or its parents switches off raycasts (or, with
    /// <paramref name="raycasts"/> false, interaction).</summary>
    internal static bool AllowAbove(Transform from, bool raycasts)
    {
        for (var t = from; t != null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { enabled: true, IsDestroyed: false } g && !(raycasts ? g.blocksRaycasts : g.interactable))
                    return false;
        }
        return true;
    }
}
