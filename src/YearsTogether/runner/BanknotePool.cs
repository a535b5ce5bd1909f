namespace YearsTogether;

/// <summary>The banknotes thrown by the ATM and by spending are made once and kept across scene loads. A level's
/// notes stay in it (spent ones at zero scale, as before); when the level unloads they come back here and are
/// thrown again in the next one, so a payout makes no new objects once a level has been paid.</summary>
public static class BanknotePool
{
    private static readonly List<DollarBehaviour> Thrown = new(64);
    private static readonly List<DollarBehaviour> Free = new(64);
    private static bool _listening;

    /// <summary>Number of notes waiting to be thrown again.</summary>
    public static int FreeCount => Free.Count;

    /// <summary>A note made from <paramref name="template"/> at <paramref name="position"/>: a kept one when there is
    /// one, a new copy otherwise.</summary>
    public static DollarBehaviour Take(GameObject template, Vector3 position, Quaternion rotation)
    {
        if (!_listening)
        {
            SceneManager.SceneUnloading += TakeBackAll;
            _listening = true;
        }
        var note = Reuse(template, position, rotation);
        if (note == null)
        {
            note = EngineObject.Instantiate(template, position, rotation).GetComponent<DollarBehaviour>();
            note.Template = template;
            EngineObject.DontDestroyOnLoad(note);
        }
        Thrown.Add(note);
        return note;
    }

    private static DollarBehaviour Reuse(GameObject template, Vector3 position, Quaternion rotation)
    {
        for (int i = Free.Count - 1; i >= 0; i--)
        {
            var note = Free[i];
            // a reset of the whole world takes kept objects too
            if (!note.Alive()) { Free.RemoveAt(i); continue; }
            if (note.Template != template) continue;
            Free.RemoveAt(i);
            note.Reissue(position, rotation);
            return note;
        }
        return null;
    }

    // the level is going: its notes, spent or still flying, wait out of sight for the next one
    private static void TakeBackAll()
    {
        for (int i = 0; i < Thrown.Count; i++)
        {
            var note = Thrown[i];
            if (!note.Alive()) continue;
            note.Park();
            Free.Add(note);
        }
        Thrown.Clear();
    }
}
