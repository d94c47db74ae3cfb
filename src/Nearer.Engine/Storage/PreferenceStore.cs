/*
 * Keeps named integers in memory and stores them as one JSON object. The first access to any value
 * loads the file, changes touch only the dictionary, and Save writes it all out through
 * AtomicFile. Failed reads and writes are logged, not thrown.
 */
using System.Text.Json;
using Nearer.Engine.Diagnostics;

namespace Nearer.Engine.Storage;

/// <summary>The engine's own small store of integer preferences (first launch, policy shown).</summary>
public sealed class PreferenceStore
{
    private readonly Log _log;
    private Dictionary<string, int>? _values;

    public PreferenceStore(string path, Log log)
    {
        FilePath = path;
        _log = log;
    }

    public string FilePath { get; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>
    /// Stays in memory until the caller calls Save; a change without it is lost on exit.
    /// </summary>
    public void SetInt(string key, int value) => Values[key] = value;

    public void DeleteAll() => Values.Clear();

    public void Save()
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not write {FilePath}: {e.Message}");
        }
    }

    private Dictionary<string, int> Values => _values ??= Load();

    private Dictionary<string, int> Load()
    {
        if (!File.Exists(FilePath))
            return new();
        try
        {
            // A file holding just the JSON word null deserializes to null, which counts as empty
            // here.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath)) ?? new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Error($"{FilePath}: preferences unreadable, starting afresh: {e.Message}");
            // The unreadable file stays on disk until the next Save replaces it.
            return new();
        }
    }
}
