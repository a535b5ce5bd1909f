namespace YearsTogether;

/// <summary>The install-attribution service: milestone events identified by account tokens.</summary>
public interface IAttribution
{
    /// <summary>Reports the event whose account token is <paramref name="token"/>.</summary>
    void TrackEvent(string token);
}
