using System.Text.Json;

namespace Bench;

/// <summary>The benchmark's findings as nested sections of named figures, written as JSON and printed as tables
/// (a section whose entries are all sections with the same figures prints as one table, one column each).</summary>
public sealed class Report
{
    private const int MaxCell = 40;

    /// <summary>The whole report.</summary>
    public readonly JsonObject Root = new();

    /// <summary>The named section under <paramref name="parent"/> (the root when null), made on first use.</summary>
    public JsonObject Section(string name, JsonObject parent = null)
    {
        parent ??= Root;
        if (parent[name] is JsonObject existing) return existing;
        var made = new JsonObject();
        parent[name] = made;
        return made;
    }

    /// <summary>Writes the report as indented JSON, through a temporary file so a failed write leaves no half file.</summary>
    public void Write(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = full + ".tmp";
        File.WriteAllText(temp, Root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
        File.Move(temp, full, overwrite: true);
    }

    /// <summary>Prints every section as a table.</summary>
    public void Print(TextWriter to)
    {
        foreach (var (name, node) in Root)
        {
            if (node is JsonObject section) PrintSection(to, name, section);
            else to.WriteLine($"{name}: {node}");
        }
    }

    private static void PrintSection(TextWriter to, string title, JsonObject section)
    {
        to.WriteLine();
        to.WriteLine($"== {title}");
        var columns = new List<(string name, JsonObject figures)>();
        var rows = new List<string>();
        var single = new List<(string, JsonNode)>();
        foreach (var (name, node) in section)
        {
            if (node is JsonObject sub && IsFlat(sub))
            {
                columns.Add((name, sub));
                foreach (var (key, _) in sub) if (!rows.Contains(key)) rows.Add(key);
            }
            else if (node is JsonObject nested) PrintSection(to, title + " / " + name, nested);
            else single.Add((name, node));
        }
        int keyWidth = 8;
        foreach (var (k, _) in single) keyWidth = Math.Max(keyWidth, k.Length);
        foreach (var r in rows) keyWidth = Math.Max(keyWidth, r.Length);
        foreach (var (k, v) in single) to.WriteLine($"  {k.PadRight(keyWidth)}  {Show(v)}");
        if (columns.Count == 0) return;

        // long texts (error messages) would stretch the table: they follow it as notes
        var notes = new List<string>();
        foreach (var r in rows.ToArray())
        {
            bool longText = false;
            foreach (var (name, figures) in columns)
                if (Show(figures[r]).Length > MaxCell)
                {
                    longText = true;
                    notes.Add($"  {name} {r}: {Show(figures[r])}");
                }
            if (longText) rows.Remove(r);
        }
        var widths = new int[columns.Count];
        for (int c = 0; c < columns.Count; c++)
        {
            widths[c] = columns[c].name.Length;
            foreach (var r in rows) widths[c] = Math.Max(widths[c], Show(columns[c].figures[r]).Length);
        }
        var line = new System.Text.StringBuilder("  " + "".PadRight(keyWidth));
        for (int c = 0; c < columns.Count; c++) line.Append("  ").Append(columns[c].name.PadLeft(widths[c]));
        to.WriteLine(line);
        foreach (var r in rows)
        {
            line.Clear().Append("  ").Append(r.PadRight(keyWidth));
            for (int c = 0; c < columns.Count; c++) line.Append("  ").Append(Show(columns[c].figures[r]).PadLeft(widths[c]));
            to.WriteLine(line);
        }
        foreach (var note in notes) to.WriteLine(note);
    }

    private static bool IsFlat(JsonObject o)
    {
        foreach (var (_, v) in o) if (v is JsonObject or JsonArray) return false;
        return true;
    }

    private static string Show(JsonNode v) => v switch
    {
        null => "-",
        JsonValue value when value.TryGetValue(out string s) => s,
        _ => v.ToJsonString(),
    };
}
