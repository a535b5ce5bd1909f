namespace Engine;

/// <summary>Base of the rendering components: while active and enabled an instance is listed in
/// <see cref="live"/>, so the renderer visits only what it draws without searching the scene.</summary>
public abstract class LiveBehaviour<T> : Behaviour where T : LiveBehaviour<T>
{
    internal static readonly LiveList<T> live = new();
    internal int liveIndex = -1;

    /// <summary>True while listed: active in the hierarchy, enabled and not destroyed.</summary>
    internal bool isLive => liveIndex >= 0;

    internal override void OnActiveChangedInternal(bool active)
    {
        if (active) live.Add((T)this);
        else live.Remove((T)this);
    }

    internal override void OnRemovedInternal() => live.Remove((T)this);

    internal override void OnClonedInternal() => liveIndex = -1;
}
