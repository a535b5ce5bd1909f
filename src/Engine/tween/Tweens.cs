namespace Engine;

/// <summary>The tween runner: holds every top-level tween and moves them on once per frame (frame step 6).</summary>
public static class Tweens
{
    // both lists are reused from frame to frame, so a steady set of tweens costs no allocation
    private static readonly List<Tween> Running = new(256);
    private static readonly List<Tween> Added = new(64);

    /// <summary>Number of live top-level tweens, waiting or playing.</summary>
    public static int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < Running.Count; i++) if (IsLive(Running[i])) n++;
            for (int i = 0; i < Added.Count; i++) if (IsLive(Added[i])) n++;
            return n;
        }
    }

    private static bool IsLive(Tween t) => t.Active && t.Sequence == null && !t.TargetGone;

    /// <summary>Takes a new tween; it first plays on the next update.</summary>
    internal static T Add<T>(T tween) where T : Tween
    {
        Added.Add(tween);
        return tween;
    }

    /// <summary>Moves every playing tween on by <paramref name="dt"/> seconds. Tweens created meanwhile (in their
    /// callbacks) wait for the next update.</summary>
    internal static void Update(float dt)
    {
        for (int i = 0; i < Added.Count; i++) Running.Add(Added[i]);
        Added.Clear();
        for (int i = 0; i < Running.Count; i++)
        {
            var t = Running[i];
            if (!t.Active || !t.Playing || t.Sequence != null) continue;
            try { t.Advance(dt); }
            catch (Exception e) when (!Frame.Strict)
            {
                t.Active = false;
                Debug.LogError($"Tween on '{t.Target}' failed and was stopped: {e}");
            }
        }
        int keep = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var t = Running[i];
            if (t.Active && t.Sequence == null) Running[keep++] = t;
            // nothing drives it any more: back to its pool (a sequence takes its tweens with it)
            else if (t.Sequence == null) t.Release();
        }
        Running.RemoveRange(keep, Running.Count - keep);
    }

    /// <summary>Drops every tween without calling anything.</summary>
    internal static void Reset()
    {
        Running.Clear();
        Added.Clear();
    }

    /// <summary>Kills the tweens whose target or id is <paramref name="targetOrId"/> (every tween when null);
    /// returns how many.</summary>
    internal static int Kill(object targetOrId, bool complete) => ForMatches(targetOrId, complete ? Op.CompleteAndKill : Op.Kill);

    /// <summary>Completes the finite tweens whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    internal static int Complete(object targetOrId) => ForMatches(targetOrId, Op.Complete);

    private enum Op { Kill, CompleteAndKill, Complete }

    private static int ForMatches(object targetOrId, Op op)
    {
        int n = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            var list = pass == 0 ? Running : Added;
            // by index: completing a tween runs callbacks that may add tweens
            for (int i = 0; i < list.Count; i++)
            {
                var t = list[i];
                if (!IsLive(t) || (targetOrId != null && !Matches(t, targetOrId))) continue;
                if (op == Op.Complete)
                {
                    if (t.Loops < 0) continue;
                    t.CompleteNow();
                }
                else t.KillNow(op == Op.CompleteAndKill);
                n++;
            }
        }
        return n;
    }

    /// <summary>True while a live tween has <paramref name="targetOrId"/> as its target or id.</summary>
    internal static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying)
    {
        return Any(Running, targetOrId, alsoCheckIfIsPlaying) || Any(Added, targetOrId, alsoCheckIfIsPlaying);
    }

    private static bool Any(List<Tween> list, object targetOrId, bool playingOnly)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (IsLive(t) && Matches(t, targetOrId) && (!playingOnly || t.Playing)) return true;
        }
        return false;
    }

    private static bool Matches(Tween t, object targetOrId) => Equals(t.Target, targetOrId) || Equals(t.Id, targetOrId);
}
