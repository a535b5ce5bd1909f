namespace Engine;

/// <summary>Base of the rendering components: while active and enabled an instance is listed in
/// <see cref="Live"/>, so the renderer visits only what it draws without searching the scene.</summary>
public abstract class LiveBehaviour<T> : Behaviour where T : LiveBehaviour<T>
{
    internal static readonly LiveList<T> Live = new();
    internal int LiveIndex = -1;

    /// <summary>True while listed: active in the hierarchy, enabled and not destroyed.</summary>
    internal bool IsLive => LiveIndex >= 0;

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active) Live.Add((T)this);
        else Live.Remove((T)this);
    }

    internal override void OnRemovedInternal() => Live.Remove((T)this);

    internal override void OnClonedInternal() => LiveIndex = -1;
}
