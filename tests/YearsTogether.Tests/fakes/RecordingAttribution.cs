namespace YearsTogether.Tests;

/// <summary>Attribution double that keeps the tokens tracked.</summary>
public sealed class RecordingAttribution : IAttribution
{
    public readonly List<string> Tokens = new();

    public void TrackEvent(string token) => Tokens.Add(token);
}
