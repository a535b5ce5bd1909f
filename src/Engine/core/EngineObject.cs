namespace Engine;

/// <summary>Base of every object the engine owns: game objects and their components.</summary>
public abstract class EngineObject
{
    /// <summary>The object's name; for a component, its game object's name.</summary>
    public virtual string Name { get; set; } = "";

    /// <summary>True once the object has been destroyed; a destroyed object counts as absent.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> seconds.</summary>
    public static void Destroy(EngineObject obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.ScheduleDestroy(obj, delay);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.GameObject;
        if (go is null) return;
        go.Transform.Root.GameObject.Persistent = true;
    }

    /// <summary>Deep-copies a game object (live or template) with its children and components; references
    /// inside the copied hierarchy point into the copy.</summary>
    public static GameObject Instantiate(GameObject original) => Cloner.Clone(original, null, null, null);

    /// <summary>Copies <paramref name="original"/> and places the copy at a world position and rotation.</summary>
    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation)
        => Cloner.Clone(original, null, position, rotation);

    /// <summary>Copies <paramref name="original"/> under <paramref name="parent"/>, keeping its local placement.</summary>
    public static GameObject Instantiate(GameObject original, Transform parent) => Cloner.Clone(original, parent, null, null);

    /// <summary>Copies the game object of a component and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original) where T : Component
    {
        var copy = Cloner.Clone(original.GameObject, null, null, null);
        int index = original.GameObject.Components.IndexOf(original);
        return (T)copy.Components[index];
    }

    /// <summary>Returns the first live, active component of type <typeparamref name="T"/> in the loaded objects.</summary>
    public static T FindObjectOfType<T>(bool includeInactive = false) where T : Component
    {
        foreach (var go in World.Objects)
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Returns every live component of type <typeparamref name="T"/> in the loaded objects.</summary>
    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found;
    }

    /// <summary>Adds the components of type <typeparamref name="T"/> to <paramref name="found"/>, a list the caller
    /// keeps, so a search made in play makes no new list.</summary>
    public static void FindObjectsOfType<T>(List<T> found, bool includeInactive = false) where T : Component
    {
        var objects = World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            var components = go.Components;
            for (int k = 0; k < components.Count; k++)
                if (components[k] is T t && !t.IsDestroyed) found.Add(t);
        }
    }

    public override string ToString() => $"{GetType().Name}({Name})";
}

/// <summary>Alive tests that treat null and destroyed objects alike.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed.</summary>
    public static bool Alive(this EngineObject obj) => obj is not null && !obj.IsDestroyed;
}
