namespace YearsTogether;

/// <summary>A spot on the floor where money goes: a tinted disc in a white ring, a trigger over it tagged
/// "SpendArea", the "paid/price" label and over it what the spot buys, at the spots' resting scale.</summary>
public static class SpotPrefab
{
    // sizes before the resting scale halves them: the trigger covers the ring and reaches up past the couple's knees
    private const float Diameter = 3f, TriggerHeight = 2f;
    // high enough over the figures that the two lines of name and pips clear them seen from the house camera
    private const float NameHeight = 2.76f;
    // a name line's height in world units: readable from the house camera across the room
    private const float NameSize = 0.44f;

    /// <summary>Builds a spot of component <typeparamref name="T"/> under <paramref name="parent"/> at a local point,
    /// tinted <paramref name="fill"/>, labelled with what it buys (<paramref name="buys"/>).</summary>
    public static T Build<T>(Transform parent, string name, Vector3 at, Color fill, string buys) where T : SpendSpot, new()
    {
        var t = ModelKit.Node(parent, name, at);
        t.LocalScale = new Vector3(SpendSpot.RestScale);
        var go = t.GameObject;
        go.Tag = Tags.SpendArea;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(Diameter, TriggerHeight, Diameter);
        trigger.Center = new Vector3(0f, TriggerHeight * 0.5f, 0f);

        ModelKit.Part(t, "Disc", FigureMeshes.FloorDisc, fill, new Vector3(0f, 0.04f, 0f), new Vector3(Diameter * 0.9f, 0.02f, Diameter * 0.9f));
        ModelKit.Part(t, "Ring", FigureMeshes.FloorRing, Palette.SpotRing, new Vector3(0f, 0.06f, 0f), new Vector3(Diameter, 0.5f, Diameter));
        ModelKit.Merge(t);
        var spot = go.AddComponent<T>();
        spot.DisplayName = buys;
        spot.RequiredText = ModelKit.Label(t, "Label", "", new Vector3(0f, 0.5f, 0f), 0.42f);
        spot.NameText = ModelKit.Label(t, "Name", "", new Vector3(0f, NameHeight, 0f), NameSize, Palette.Plum);
        return spot;
    }
}
