using System.Text.Json;
using System.Text.Json.Nodes;
using Nearer.Engine.Diagnostics;

namespace Nearer.Engine.Storage;

/// <summary>
/// The save file: one JSON document with the lists "StringData", "IntData", "FloatData" and
/// "BoolData" of Key/Value entries, kept in memory and rewritten whole after every change.
/// Entries and members the game does not know are kept as they are.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly string[] Lists = ["StringData", "IntData", "FloatData", "BoolData"];
    private readonly Log _log;
    private JsonObject? _doc;

    public KeyValueStore(string path, Log log)
    {
        FilePath = path;
        _log = log;
    }

    public string FilePath { get; }

    /// <summary>Set when the last write failed (for example a folder that cannot be written); play goes on.</summary>
    public bool LastWriteFailed { get; private set; }

    public bool HasKey(string key) => Find("StringData", key) is not null || Find("IntData", key) is not null
        || Find("FloatData", key) is not null || Find("BoolData", key) is not null;

    public string? GetString(string key) =>
        Find("StringData", key)?["Value"] is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;

    /// <summary>The integer under the key, or null when the key holds no integer.</summary>
    public int? GetInt(string key) =>
        Find("IntData", key)?["Value"] is JsonValue v && v.TryGetValue<int>(out var i) ? i : null;

    public void SetString(string key, string value) => Set("StringData", key, JsonValue.Create(value));

    public void SetInt(string key, int value) => Set("IntData", key, JsonValue.Create(value));

    /// <summary>Empties the document, in memory and on disk.</summary>
    public void DeleteAll()
    {
        _doc = Empty();
        Save();
    }

    /// <summary>The whole document as the file holds it.</summary>
    public string ToJson() => Doc.ToJsonString(new JsonSerializerOptions { WriteIndented = false });

    /// <summary>Replaces the document; a text that is not a save document is refused and the old one stays.</summary>
    public bool TryOverwrite(string json)
    {
        var parsed = Parse(json, out var reason);
        if (parsed is null)
        {
            _log.Warning($"save document refused: {reason}");
            return false;
        }
        _doc = parsed;
        Save();
        return true;
    }

    public void Save()
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, ToJson());
            LastWriteFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastWriteFailed = true;
            _log.Error($"could not write {FilePath}: {e.Message}");
        }
    }

    private JsonObject Doc => _doc ??= Load();

    private JsonObject? Find(string list, string key) =>
        (Doc[list] as JsonArray)?.OfType<JsonObject>().FirstOrDefault(e => e["Key"]?.GetValueKind() == JsonValueKind.String && e["Key"]!.GetValue<string>() == key);

    private void Set(string list, string key, JsonNode value)
    {
        if (Find(list, key) is { } entry)
            entry["Value"] = value;
        else
            ((JsonArray)Doc[list]!).Add(new JsonObject { ["Key"] = key, ["Value"] = value });
        Save();
    }

    private JsonObject Load()
    {
        if (!File.Exists(FilePath))
        {
            _doc = Empty();
            Save();
            return _doc;
        }
        string text;
        try
        {
            text = File.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not read {FilePath}: {e.Message}");
            return Empty();
        }
        var doc = Parse(text, out var reason);
        if (doc is not null)
            return doc;
        _log.Error("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : " + reason);
        SetAside();
        _doc = Empty();
        Save();
        return _doc;
    }

    // The damaged file is kept under another name, so nothing a player had is thrown away.
    private void SetAside()
    {
        var aside = $"{FilePath}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            File.Copy(FilePath, aside, overwrite: true);
            _log.Info($"the unreadable save file was kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not keep the unreadable save file: {e.Message}");
        }
    }

    private static JsonObject? Parse(string text, out string reason)
    {
        reason = "";
        try
        {
            if (JsonNode.Parse(text) is not JsonObject obj)
            {
                reason = "the document is not a JSON object";
                return null;
            }
            // Objects are read lazily: a name given twice would otherwise throw at the first lookup.
            Touch(obj);
            foreach (var list in Lists)
            {
                if (obj[list] is null)
                    obj[list] = new JsonArray();
                else if (obj[list] is not JsonArray)
                {
                    reason = $"\"{list}\" is not a list";
                    return null;
                }
            }
            return obj;
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            reason = e.Message;
            return null;
        }
    }

    private static void Touch(JsonNode? node)
    {
        if (node is JsonObject o)
            foreach (var (_, value) in o)
                Touch(value);
        else if (node is JsonArray a)
            foreach (var item in a)
                Touch(item);
    }

    private static JsonObject Empty()
    {
        var o = new JsonObject();
        foreach (var list in Lists)
            o[list] = new JsonArray();
        return o;
    }
}
