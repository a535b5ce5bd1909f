namespace Engine;

/// <summary>A scene object: a name, a tag, an active flag, a transform and a list of components.</summary>
public sealed class GameObject : EngineObject
{
    private string _name;
    internal readonly List<Component> Components = new(4);
    internal bool ActiveSelfFlag = true;
    internal bool ActiveInHierarchyFlag;
    internal bool Awakened;
    internal bool Persistent;
    internal bool PendingWake;
    /// <summary>True for objects held as templates (prefabs): never in the scene, never awake.</summary>
    internal bool IsTemplate;

    /// <summary>The object's transform (a <see cref="RectTransform"/> for interface objects).</summary>
    public Transform Transform { get; }

    /// <summary>The object's tag, "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>A free integer layer number for the renderer and physics filters.</summary>
    public int Layer { get; set; }

    public override string Name { get => _name; set => _name = value ?? ""; }

    /// <summary>Creates an active root object in the loaded scene.</summary>
    public GameObject(string name = "GameObject") : this(name, false) { }

    /// <summary>Creates an object; with <paramref name="rect"/> it gets a <see cref="RectTransform"/> for the interface.</summary>
    public GameObject(string name, bool rect)
    {
        _name = name ?? "";
        Transform = rect ? new RectTransform() : new Transform();
        Transform.GameObject = this;
        Components.Add(Transform);
        World.Register(this);
    }

    /// <summary>Builds a template (prefab): the hierarchy made by <paramref name="build"/> stays out of the scene and
    /// never wakes; <see cref="EngineObject.Instantiate(GameObject)"/> makes live copies of it.</summary>
    public static GameObject BuildTemplate(Func<GameObject> build) => World.BuildTemplate(build);

    /// <summary>True for a template made by <see cref="BuildTemplate"/>.</summary>
    public bool IsPrefab => IsTemplate;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => ActiveSelfFlag;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool ActiveInHierarchy => ActiveInHierarchyFlag;

    /// <summary>True when the object carries the tag.</summary>
    public bool CompareTag(string t) => Tag == t;

    /// <summary>Sets the object's own active flag, waking or sleeping it and its children.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || ActiveSelfFlag == value) { ActiveSelfFlag = value; return; }
        ActiveSelfFlag = value;
        World.RefreshActive(this);
    }

    /// <summary>Adds a component of type <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T c) where T : Component
    {
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.GameObject = this;
        Components.Add(c);
        World.ComponentAdded(this, c);
    }

    /// <summary>The first live component of type <typeparamref name="T"/>, or null.</summary>
    public T GetComponent<T>() where T : class
    {
        var list = Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T c) where T : class => (c = GetComponent<T>()) != null;

    /// <summary>Every live component of type <typeparamref name="T"/> on this object.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in Components) if (c is T t && !c.IsDestroyed) found.Add(t);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with what <see cref="GetComponentsInChildren{T}(bool)"/>
    /// returns, so a caller that keeps the list allocates nothing.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchyFlag && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!includeInactive && !go.ActiveSelfFlag) continue;
            var found = go.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    internal void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelfFlag) return;
        foreach (var c in Components) if (c is T t && !c.IsDestroyed) found.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(found, includeInactive);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its parents.</summary>
    public T GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first active object with the given name in the loaded scene, or null.</summary>
    public static GameObject Find(string name)
    {
        foreach (var go in World.Objects)
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag && go._name == name) return go;
        return null;
    }

    /// <summary>The first active object with the given tag, or null.</summary>
    public static GameObject FindWithTag(string tag)
    {
        foreach (var go in World.Objects)
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag && go.Tag == tag) return go;
        return null;
    }

    /// <summary>Same as <see cref="FindWithTag"/>.</summary>
    public static GameObject FindGameObjectWithTag(string tag) => FindWithTag(tag);

    /// <summary>Every active object with the given tag.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var go in World.Objects)
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag && go.Tag == tag) found.Add(go);
        return found.ToArray();
    }
}
