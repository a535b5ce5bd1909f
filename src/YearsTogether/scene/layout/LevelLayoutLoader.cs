using System.Globalization;
using System.Text;
using System.Text.Json;

namespace YearsTogether;

/// <summary>Reads a level layout and checks it against the kind table; anything wrong throws a
/// <see cref="LayoutException"/> naming the file, the item and the field.</summary>
public static class LevelLayoutLoader
{
    private static readonly string[] RootFields = { "version", "points", "items" };

    /// <summary>Loads a layout from a text resource.</summary>
    public static LevelLayout Load(TextAsset asset) =>
        Parse(asset.Text, string.IsNullOrEmpty(asset.FilePath) ? asset.Name : asset.FilePath);

    /// <summary>Loads a layout from a file.</summary>
    public static LevelLayout Load(string filePath)
    {
        string text;
        try
        {
            // asked before opening: a named pipe would hold the level's loading until something wrote to it
            var (kind, size) = FileKind.Of(filePath);
            if (kind is not (FileKind.Kind.Regular or FileKind.Kind.Missing)) throw new LayoutException(filePath, "cannot be read: it is not a regular file");
            if (size > LevelLayout.MaxFileBytes) throw new LayoutException(filePath, TooLarge(size));
            text = File.ReadAllText(filePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new LayoutException(filePath, $"cannot be read: {e.Message}", inner: e);
        }
        return Parse(text, filePath);
    }

    /// <summary>Refuses a layout that lacks something every level needs to be played to its end, naming it.</summary>
    public static LevelLayout RequirePlayable(LevelLayout layout)
    {
        foreach (var kind in LevelLayout.RequiredKinds)
            if (!layout.Items.Exists(i => i.Kind == kind))
                throw new LayoutException(layout.Source, $"has no '{kind}' item, which every level needs to be finished", field: "items");
        return layout;
    }

    private static string TooLarge(long size) => $"holds {size} bytes, more than the {LevelLayout.MaxFileBytes >> 20} MB a layout can be";

    /// <summary>Reads a layout from its JSON text; <paramref name="source"/> names it in messages.</summary>
    public static LevelLayout Parse(string json, string source)
    {
        if (string.IsNullOrWhiteSpace(json)) throw new LayoutException(source, "is empty");
        var bytes = Encoding.UTF8.GetBytes(json);
        if (bytes.LongLength > LevelLayout.MaxFileBytes) throw new LayoutException(source, TooLarge(bytes.LongLength));
        CheckSyntax(bytes, source);
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        CheckRoot(root, source);
        var items = root.GetProperty("items");
        int index = 0;
        foreach (var item in items.EnumerateArray()) CheckItem(item, index++, source);

        var layout = root.Deserialize(LevelLayoutJsonContext.Default.LevelLayout);
        layout.Source = source;
        layout.Path = BuildPath(layout, source);
        CheckPlacement(layout);
        return layout;
    }

    // a reader pass first, so a syntax error can name the item and field it sits in
    private static void CheckSyntax(byte[] bytes, string source)
    {
        var reader = new Utf8JsonReader(bytes);
        int item = -1;
        bool inItems = false;
        string kind = null, field = null, property = null, rootField = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        property = reader.GetString();
                        if (reader.CurrentDepth == 1) rootField = property;
                        if (inItems && reader.CurrentDepth == 3) field = property;
                        break;
                    case JsonTokenType.EndObject when reader.CurrentDepth == 0:
                        rootField = null;
                        break;
                    case JsonTokenType.StartArray when reader.CurrentDepth == 1:
                        inItems = property == "items";
                        break;
                    case JsonTokenType.EndArray when reader.CurrentDepth == 1:
                        inItems = false;
                        item = -1;
                        break;
                    case JsonTokenType.StartObject when inItems && reader.CurrentDepth == 2:
                        if (++item == LevelLayout.MaxItems)
                            throw new LayoutException(source, $"holds more than the {LevelLayout.MaxItems} items a layout may place", field: "items");
                        kind = field = null;
                        break;
                    case JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                        or JsonTokenType.Null or JsonTokenType.EndArray when inItems && reader.CurrentDepth == 3:
                        // the field's value is complete; a later fault lies between fields
                        if (field == "kind" && reader.TokenType == JsonTokenType.String) kind = reader.GetString();
                        field = null;
                        break;
                }
            }
        }
        catch (JsonException e)
        {
            var problem = $"is not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1} ({ShortReason(e.Message)})";
            throw item >= 0
                ? new LayoutException(source, problem, item, kind, field, e)
                : new LayoutException(source, problem, field: rootField, inner: e);
        }
    }

    private static string ShortReason(string message)
    {
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).TrimEnd(' ', '.');
    }

    private static void CheckRoot(JsonElement root, string source)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new LayoutException(source, $"must hold a JSON object, not {Describe(root)}");
        var seen = new HashSet<string>();
        foreach (var p in root.EnumerateObject())
        {
            if (Array.IndexOf(RootFields, p.Name) < 0)
                throw new LayoutException(source, $"is not part of a layout (expected {string.Join(", ", RootFields)})", field: p.Name);
            if (!seen.Add(p.Name)) throw new LayoutException(source, "appears twice", field: p.Name);
        }
        foreach (var name in RootFields)
            if (!seen.Contains(name)) throw new LayoutException(source, "is missing", field: name);

        var version = root.GetProperty("version");
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v))
            throw new LayoutException(source, $"must be a whole number, got {Describe(version)}", field: "version");
        if (v != LevelLayout.CurrentVersion)
            throw new LayoutException(source, $"is {v}, but this game reads version {LevelLayout.CurrentVersion}", field: "version");

        var points = root.GetProperty("points");
        if (points.ValueKind != JsonValueKind.Array)
            throw new LayoutException(source, $"must be a list of [x, y, z] points, got {Describe(points)}", field: "points");
        if (points.GetArrayLength() < 2)
            throw new LayoutException(source, $"needs at least 2 control points, got {points.GetArrayLength()}", field: "points");
        int i = 0;
        foreach (var point in points.EnumerateArray())
        {
            if (point.ValueKind != JsonValueKind.Array || point.GetArrayLength() != 3)
                throw new LayoutException(source, $"point {i} must be [x, y, z], got {Describe(point)}", field: "points");
            foreach (var c in point.EnumerateArray())
                if (!TryNumber(c, out double value) || Math.Abs(value) > LayoutField.MaxMagnitude)
                    throw new LayoutException(source, $"point {i} must hold finite numbers within ±{LayoutField.MaxMagnitude}, got {Describe(c)}", field: "points");
            i++;
        }

        var items = root.GetProperty("items");
        if (items.ValueKind != JsonValueKind.Array)
            throw new LayoutException(source, $"must be a list of items, got {Describe(items)}", field: "items");
    }

    private static void CheckItem(JsonElement item, int index, string source)
    {
        if (item.ValueKind != JsonValueKind.Object)
            throw new LayoutException(source, $"must be a JSON object, got {Describe(item)}", index);
        if (!item.TryGetProperty("kind", out var kindValue))
            throw new LayoutException(source, "is missing", index, field: "kind");
        if (kindValue.ValueKind != JsonValueKind.String)
            throw new LayoutException(source, $"must be text, got {Describe(kindValue)}", index, field: "kind");
        string kindName = kindValue.GetString();
        var kind = LayoutKinds.Find(kindName)
            ?? throw new LayoutException(source, $"names no known kind (known: {LayoutKinds.Names()})", index, kindName, "kind");

        var seen = new HashSet<string>();
        foreach (var p in item.EnumerateObject())
        {
            var field = LayoutKinds.CommonField(p.Name) ?? kind.Field(p.Name)
                ?? throw new LayoutException(source, $"is not used by kind '{kind.Name}'", index, kind.Name, p.Name);
            if (!seen.Add(p.Name)) throw new LayoutException(source, "appears twice", index, kind.Name, p.Name);
            var problem = CheckValue(field, p.Value);
            if (problem != null) throw new LayoutException(source, problem, index, kind.Name, p.Name);
        }
        foreach (var f in LayoutKinds.Common)
            if (f.Required && !seen.Contains(f.Name)) throw new LayoutException(source, "is missing", index, kind.Name, f.Name);
        foreach (var f in kind.Fields)
            if (f.Required && !seen.Contains(f.Name)) throw new LayoutException(source, "is missing", index, kind.Name, f.Name);
    }

    // null when the value fits the field, else what is wrong with it
    private static string CheckValue(LayoutField field, JsonElement value)
    {
        switch (field.Type)
        {
            case LayoutValue.Bool:
                return value.ValueKind is JsonValueKind.True or JsonValueKind.False ? null : $"must be true or false, got {Describe(value)}";
            case LayoutValue.Text:
                if (value.ValueKind != JsonValueKind.String) return $"must be text, got {Describe(value)}";
                if (field.Choices != null && Array.IndexOf(field.Choices, value.GetString()) < 0)
                    return $"must be one of {string.Join(", ", field.Choices)}, got {Describe(value)}";
                return value.GetString().Length == 0 ? "must not be empty" : null;
            case LayoutValue.Number:
                if (!TryNumber(value, out double number)) return $"must be a finite number, got {Describe(value)}";
                return InRange(field, number) ? null : $"must be from {Show(field.Min)} to {Show(field.Max)}, got {Describe(value)}";
            case LayoutValue.Int:
                return CheckWhole(field, value);
            default:
                if (value.ValueKind != JsonValueKind.Array) return $"must be a list of whole numbers, got {Describe(value)}";
                int count = value.GetArrayLength();
                if (count < 1 || count > LayoutField.MaxListLength)
                    return $"must hold 1 to {LayoutField.MaxListLength} entries, got {count}";
                int i = 0;
                foreach (var entry in value.EnumerateArray())
                {
                    var problem = CheckWhole(field, entry);
                    if (problem != null) return $"entry {i}: {problem}";
                    i++;
                }
                return null;
        }
    }

    private static string CheckWhole(LayoutField field, JsonElement value)
    {
        if (!TryNumber(value, out double number) || number != Math.Floor(number) || Math.Abs(number) > int.MaxValue)
            return $"must be a whole number, got {Describe(value)}";
        return InRange(field, number) ? null : $"must be from {Show(field.Min)} to {Show(field.Max)}, got {Describe(value)}";
    }

    private static bool TryNumber(JsonElement value, out double number)
    {
        number = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out number) && double.IsFinite(number);
    }

    private static bool InRange(LayoutField field, double v) => v >= field.Min && v <= field.Max;

    private static string Show(double v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Describe(JsonElement value)
    {
        var raw = value.GetRawText();
        if (raw.Length > 40) raw = raw[..37] + "...";
        return value.ValueKind switch
        {
            JsonValueKind.String => $"text {raw}",
            JsonValueKind.Number => raw,
            JsonValueKind.Array => $"a list {raw}",
            JsonValueKind.Object => $"an object {raw}",
            _ => raw,
        };
    }

    private static SplinePath BuildPath(LevelLayout layout, string source)
    {
        var points = new Vector3[layout.Points.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector3(layout.Points[i][0], layout.Points[i][1], layout.Points[i][2]);
        try { return new SplinePath(points); }
        catch (ArgumentException e) { throw new LayoutException(source, e.Message, field: "points", inner: e); }
    }

    // checks that need the whole layout: spots within the path, one cover per group
    private static void CheckPlacement(LevelLayout layout)
    {
        var covers = new Dictionary<string, int>();
        for (int i = 0; i < layout.Items.Count; i++)
        {
            var item = layout.Items[i];
            item.Index = i;
            if (item.Distance > layout.Path.Length)
                throw new LayoutException(layout.Source,
                    $"is {Show(item.Distance)}, beyond the end of the path ({Show(Math.Round(layout.Path.Length, 2))} long)", i, item.Kind, "distance");
            if (item.Kind == LayoutKinds.GateCover && item.Group != null)
            {
                if (covers.TryGetValue(item.Group, out int other))
                    throw new LayoutException(layout.Source, $"names group '{item.Group}', which already has a gate cover (item {other})", i, item.Kind, "group");
                covers[item.Group] = i;
            }
        }
    }
}
