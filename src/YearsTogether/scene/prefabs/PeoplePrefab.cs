namespace YearsTogether;

/// <summary>A pair of passers-by from a "people" layout item: two people side by side (the first two children, as
/// <see cref="NpcBehaviour"/> expects), their level badge over them, and a trigger box.</summary>
public static class PeoplePrefab
{
    private const float Apart = 0.45f;
    private static readonly Vector3 TriggerSize = new(1.8f, 1.8f, 0.8f);

    /// <summary>The layout builder of "people" items.</summary>
    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var go = new GameObject($"{item.Kind} {item.Index}") { Tag = Tags.Npc };
        var npc = go.AddComponent<NpcBehaviour>();
        npc.MyLevel = item.MyLevel;

        // the pair looks different on every spot of every level, and the same each time it is played
        int seed = item.Index * 7919 + (int)(item.Distance * 10f);
        // the first is pushed to the right and the second to the left, so the first stands on the right
        var one = Facing(PeopleModels.Person(seed, female: true), go.Transform, Apart);
        var two = Facing(PeopleModels.Person(seed + 1, female: false), go.Transform, -Apart);
        // each is thrown by the body that carries the pelvis, torso and head
        npc.RbOne = one.GetComponent<Ragdoll>().Body;
        npc.RbTwo = two.GetComponent<Ragdoll>().Body;

        var badge = PropModels.LevelBadge(out _, out _).Transform;
        badge.SetParent(go.Transform, false);
        badge.LocalPosition = new Vector3(0f, 2.35f, 0f);

        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(0f, TriggerSize.Y * 0.5f, 0f);
        return go;
    }

    // the pair stands facing the couple that comes up the path
    private static GameObject Facing(GameObject person, Transform parent, float x)
    {
        person.Transform.SetParent(parent, false);
        person.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        person.Transform.LocalRotation = Quat.Euler(0f, 180f, 0f);
        return person;
    }
}
