namespace YearsTogether.Tests;

/// <summary>Values from the player's files reach the log only cut short and escaped: a huge value cannot write a huge
/// line on every launch, and a newline in a key cannot forge a line of its own.</summary>
public class HostileValueTests : DataFolderTest
{
    private static readonly string Huge = new('z', 1_000_000);

    public static TheoryData<string, string, Action<DataFolder, string>, string> Cases => new()
    {
        { "prefs.json", $"{{\"SceneSaved\": \"{Huge}\"}}", (d, _) => new JsonPreferenceStore(d), "\"SceneSaved\" is the string \"zzzz" },
        { "prefs.json", "{\"evil\\n[error] forged\": true}", (d, _) => new JsonPreferenceStore(d), "\"evil\\n[error] forged\" is true" },
        { "prefs.json", $"{{\"{Huge}\": 1.5}}", (d, _) => new JsonPreferenceStore(d), "\"zzzz" },
        { "prefs.json", $"{{\"SceneSaved\": 1{new string('0', 5000)}.5}}", (d, _) => new JsonPreferenceStore(d), "is the number 10000" },
        { "remote-config.json", $"{{\"movementSpeed\": \"{Huge}\"}}", (d, _) => new FileRemoteConfig(d).GetFloat("movementSpeed", 13.5f), "\"movementSpeed\" is the string \"zzzz" },
        { "settings.json", $"{{\"adAppKey\": \"{Huge}\\n[error] forged\"}}", (_, p) => AccountSettings.Load(p), "\"adAppKey\" is the string \"zzzz" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_in_a_message_is_cut_short_and_kept_on_one_line(string file, string content, Action<DataFolder, string> open, string shown)
    {
        Dir.Write(file, content);

        open(Dir.Data, Dir.PathOf(file));

        var message = Assert.Single(Log.Problems, m => m.Contains(shown));
        Assert.Contains(Dir.PathOf(file), message);
        Assert.DoesNotContain('\n', message);
        Assert.True(message.Length < Dir.PathOf(file).Length + 200, $"the message is {message.Length} characters long");
    }
}
