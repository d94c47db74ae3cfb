using System.Text.Json;
using Nearer.Engine.Content;

namespace Nearer.Engine.Text;

public sealed partial class Localization
{
    /// <summary>
    /// Reads every content/text/&lt;code&gt;/*.json: one flat object of key to text per file. Strict: bad
    /// JSON, a value that is not text, a key written twice or a folder that is not a language is an
    /// error with file and line.
    /// </summary>
    public static Localization Load(string textRoot)
    {
        var loc = new Localization();
        if (!Directory.Exists(textRoot))
            return loc;
        foreach (var dir in Directory.EnumerateDirectories(textRoot).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(dir);
            var code = Languages.FirstOrDefault(l => l == name)
                ?? throw new ContentException(dir, $"'{name}' is not a language code (expected one of {string.Join(", ", Languages)})");
            var from = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var file in Directory.EnumerateFiles(dir, "*.json").Order(StringComparer.Ordinal))
                foreach (var (key, text, line) in ReadTable(file, File.ReadAllBytes(file)))
                {
                    if (from.TryGetValue(key, out var other))
                        throw new ContentException(file, line, $"'{key}' is already given in {Path.GetFileName(other)}");
                    from[key] = file;
                    loc._tables[code][key] = text;
                }
        }
        return loc;
    }

    /// <summary>The entries of one table file, with the line each key is on.</summary>
    internal static List<(string Key, string Text, int Line)> ReadTable(string file, byte[] bytes)
    {
        // Editors on some systems start files with a byte order mark, which the reader refuses.
        if (bytes.AsSpan().StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        var entries = new List<(string, string, int)>();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        var lines = new LineCounter(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new ContentException(file, 1, "a text table is one object of \"key\": \"text\" pairs");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var line = lines.LineAt(reader.TokenStartIndex);
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType != JsonTokenType.String)
                    throw new ContentException(file, lines.LineAt(reader.TokenStartIndex), $"the value of '{key}' must be text in quotes");
                if (!seen.TryAdd(key, line))
                    throw new ContentException(file, line, $"'{key}' is written twice (first on line {seen[key]})");
                entries.Add((key, reader.GetString()!, line));
            }
            // Anything after the object (a second object, stray text) is malformed too.
            while (reader.Read()) { }
        }
        catch (JsonException e)
        {
            throw new ContentException(file, (int)(e.LineNumber ?? 0) + 1, $"not valid JSON: {FirstSentence(e.Message)}");
        }
        return entries;
    }

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(" LineNumber", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).TrimEnd(' ', '.', '|');
    }

    /// <summary>Turns byte offsets into line numbers, reading forward only.</summary>
    private sealed class LineCounter(byte[] bytes)
    {
        private long _offset;
        private int _line = 1;

        public int LineAt(long offset)
        {
            for (; _offset < offset && _offset < bytes.Length; _offset++)
                if (bytes[_offset] == (byte)'\n')
                    _line++;
            return _line;
        }
    }
}
