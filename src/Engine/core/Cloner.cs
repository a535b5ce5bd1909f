using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Engine;

/// <summary>Deep copies of object hierarchies: every component is copied field by field, and fields that point into
/// the copied hierarchy are redirected into the copy.</summary>
internal static class Cloner
{
    private static readonly Func<object, object> ShallowCopy = (Func<object, object>)typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate(typeof(Func<object, object>));

    private static readonly Dictionary<(Type, Type), FieldInfo[]> Fields = new();
    private static readonly HashSet<string> TransformOwnFields = new() { "_parent", "Children", "_dirty", "_localToWorld", "_worldRotation", "_lossyScale" };

    public static GameObject Clone(GameObject original, Transform parent, Vector3? position, Quaternion? rotation)
    {
        if (original == null) throw new ArgumentNullException(nameof(original));
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        GameObject root = null;
        World.Batch(() =>
        {
            root = CopyTree(original, parent, map, copies);
            foreach (var c in copies) Remap(c, map);
            if (position.HasValue) root.Transform.Position = position.Value;
            if (rotation.HasValue) root.Transform.Rotation = rotation.Value;
            foreach (var c in copies) World.ComponentAdded(c.GameObject, c);
        });
        return root;
    }

    private static GameObject CopyTree(GameObject src, Transform parent, Dictionary<EngineObject, EngineObject> map, List<Component> copies)
    {
        var go = new GameObject(src.Name, src.Transform is RectTransform)
        {
            Tag = src.Tag,
            Layer = src.Layer,
        };
        go.ActiveSelfFlag = src.ActiveSelfFlag;
        map[src] = go;
        map[src.Transform] = go.Transform;
        CopyTransform(src.Transform, go.Transform);
        if (parent != null) go.Transform.SetParent(parent, false);

        foreach (var c in src.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var copy = (Component)ShallowCopy(c);
            copy.GameObject = go;
            copy.IsDestroyed = false;
            if (copy is Behaviour b) { b.Awoken = b.Started = b.EnabledHooked = false; b.RunningRoutines = 0; b.HasInvoked = false; }
            copy.OnClonedInternal();
            go.Components.Add(copy);
            map[c] = copy;
            copies.Add(copy);
        }
        foreach (var child in src.Transform.Children.ToArray())
            CopyTree(child.GameObject, go.Transform, map, copies);
        return go;
    }

    private static void CopyTransform(Transform src, Transform dst)
    {
        foreach (var f in FieldsOf(src.GetType(), typeof(Component)))
            if (!TransformOwnFields.Contains(f.Name)) f.SetValue(dst, f.GetValue(src));
        dst.MarkDirtyForce();
    }

    private static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(c.GetType(), typeof(EngineObject)))
        {
            if (f.IsInitOnly && f.DeclaringType == typeof(Behaviour)) continue;
            var v = f.GetValue(c);
            if (v == null) continue;
            if (v is EngineObject eo)
            {
                if (map.TryGetValue(eo, out var m)) f.SetValue(c, m);
            }
            else if (v is Array arr && typeof(EngineObject).IsAssignableFrom(arr.GetType().GetElementType()))
            {
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is EngineObject e && map.TryGetValue(e, out var me)) copy.SetValue(me, i);
                f.SetValue(c, copy);
            }
            else if (v is IList list && v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>)
                     && typeof(EngineObject).IsAssignableFrom(v.GetType().GetGenericArguments()[0]))
            {
                var copy = (IList)Activator.CreateInstance(v.GetType());
                foreach (var item in list)
                    copy.Add(item is EngineObject e && map.TryGetValue(e, out var me) ? me : item);
                f.SetValue(c, copy);
            }
        }
    }

    // instance fields of a type and its bases, up to (not including) the given base
    private static FieldInfo[] FieldsOf(Type t, Type stopAt)
    {
        lock (Fields)
        {
            if (Fields.TryGetValue((t, stopAt), out var cached)) return cached;
            var found = new List<FieldInfo>();
            for (var x = t; x != null && x != stopAt && x != typeof(object); x = x.BaseType)
                found.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
            return Fields[(t, stopAt)] = found.ToArray();
        }
    }
}
