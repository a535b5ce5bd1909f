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
}
