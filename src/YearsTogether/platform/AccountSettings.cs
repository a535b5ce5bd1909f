using System.Globalization;
using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>The outside services' account configuration from "assets/settings.json": the attribution tokens of the
/// milestone levels, the ad app key, the social app id. A bad file or value is reported and left empty.</summary>
public sealed class AccountSettings
{
    /// <summary>The file's name in the assets folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>The levels that send an attribution event, in the order their tokens are kept.</summary>
    public static readonly int[] MilestoneLevels = { 10, 20, 30, 40, 50 };

    private readonly string[] _tokens;

    /// <summary>The advertising service's app key: 9 lower-case hexadecimal digits.</summary>
    public string AdAppKey { get; }

    /// <summary>The social network's app id.</summary>
    public string SocialAppId { get; }

    /// <summary>Settings with no values, used when the file cannot be.</summary>
    public static AccountSettings Empty => new(null, "", "");

    /// <summary>Settings with these values; <paramref name="milestoneTokens"/> follow <see cref="MilestoneLevels"/>.</summary>
    public AccountSettings(string[] milestoneTokens, string adAppKey, string socialAppId)
    {
        _tokens = new string[MilestoneLevels.Length];
        for (int i = 0; i < _tokens.Length; i++)
            _tokens[i] = milestoneTokens != null && i < milestoneTokens.Length ? milestoneTokens[i] ?? "" : "";
        this.AdAppKey = adAppKey ?? "";
        this.SocialAppId = socialAppId ?? "";
    }

    /// <summary>The attribution token of milestone <paramref name="level"/>, or "" for any other level.</summary>
    public string MilestoneToken(int level)
    {
        int i = Array.IndexOf(MilestoneLevels, level);
        return i >= 0 ? _tokens[i] : "";
    }

    /// <summary>Loads the settings from the resources folder, else from the assets folder beside the program.</summary>
    public static AccountSettings Load()
    {
        var file = Path.Combine(Resources.Root, FileName);
        if (!File.Exists(file)) file = Path.Combine(AppContext.BaseDirectory, "assets", FileName);
        return Load(file);
    }

    /// <summary>Loads the settings file at <paramref name="path"/>; problems are reported naming the file.</summary>
    public static AccountSettings Load(string path)
    {
        var (ok, text, error) = AtomicFile.Read(path);
        if (!ok)
        {
            Debug.LogError($"{error ?? $"{path} is missing"}; the ad, attribution and social accounts are left empty.");
            return Empty;
        }
        var root = JsonFile.Parse(text, out string problem);
        if (root is null)
        {
            Debug.LogError($"{path} could not be used: {problem}; the ad, attribution and social accounts are left empty.");
            return Empty;
        }

        var tokensNode = root["attributionTokens"] as JsonObject;
        if (tokensNode is null) Report(path, "attributionTokens", "missing or not an object of level: token");
        var tokens = new string[MilestoneLevels.Length];
        for (int i = 0; i < tokens.Length; i++)
        {
            var level = MilestoneLevels[i].ToString(CultureInfo.InvariantCulture);
            var token = Text(path, tokensNode, level, "attributionTokens." + level, 6, IsLowerAlphanumeric, "6 lower-case letters or digits");
            if (token.Length > 0 && Array.IndexOf(tokens, token) >= 0)
            {
                Report(path, "attributionTokens." + level, $"\"{token}\" is already another level's token");
                token = "";
            }
            tokens[i] = token;
        }
        var adKey = Text(path, root, "adAppKey", "adAppKey", 9, IsLowerHex, "9 lower-case hexadecimal digits");
        var socialId = Text(path, root, "socialAppId", "socialAppId", 0, _ => true, "a text");
        return new AccountSettings(tokens, adKey, socialId);
    }

    // a string of the given length (0: any non-empty) made of allowed characters, else "" with a message
    private static string Text(string path, JsonObject parent, string key, string shownKey, int length, Func<char, bool> allowed, string wanted)
    {
        if (parent is null) return "";
        var node = parent[key];
        string s = node?.GetValueKind() == System.Text.Json.JsonValueKind.String ? node.GetValue<string>() : null;
        bool good = s != null && s.Length > 0 && (length == 0 || s.Length == length);
        for (int i = 0; good && i < s.Length; i++) good = allowed(s[i]);
        if (good) return s;
        Report(path, shownKey, $"{JsonValues.Describe(node)}, not {wanted}");
        return "";
    }

    private static void Report(string path, string key, string problem) =>
        Debug.LogError($"{path}: \"{key}\" is {problem}; it is left empty.");

    private static bool IsLowerAlphanumeric(char c) => c is >= 'a' and <= 'z' or >= '0' and <= '9';

    private static bool IsLowerHex(char c) => c is >= 'a' and <= 'f' or >= '0' and <= '9';
}
