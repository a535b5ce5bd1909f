namespace Engine;

/// <summary>An outline around every mesh of its object and the object's children, drawn as a slightly inflated
/// copy seen from inside; switch it with <see cref="Behaviour.Enabled"/>.</summary>
public sealed class Outline : LiveBehaviour<Outline>
{
    /// <summary>The outline's colour.</summary>
    public Color OutlineColor = Color.White;
    /// <summary>How far the outline stands out from the surface, in world units.</summary>
    public float OutlineWidth = 0.05f;

    private List<MeshRenderer> _renderers = new();
    private int _cachedVersion = -1;

    /// <summary>The mesh renderers outlined: this object's and its children's, found again when components come
    /// or go anywhere.</summary>
    internal List<MeshRenderer> Renderers
    {
        get
        {
            if (_cachedVersion != World.BehavioursVersion)
            {
                _renderers.Clear();
                GameObject.CollectInChildren(_renderers, true);
                _cachedVersion = World.BehavioursVersion;
            }
            return _renderers;
        }
    }

    internal override void OnClonedInternal()
    {
        base.OnClonedInternal();
        // a field-by-field copy would share the original's list
        _renderers = new List<MeshRenderer>();
        _cachedVersion = -1;
    }
}
