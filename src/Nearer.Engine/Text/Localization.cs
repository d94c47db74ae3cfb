namespace Nearer.Engine.Text;

/// <summary>
/// The game's words in the current language. Tables are flat key-to-text files per language; a key
/// missing from a language falls back to English. Story lines carry their own English, so they ask
/// with it in hand.
/// </summary>
public sealed partial class Localization
{
    public const string English = "en";
    public const string DefaultLanguage = "zh-CN";

    /// <summary>The languages the game ships, in the order the options list shows them.</summary>
    public static readonly IReadOnlyList<string> Languages =
        ["zh-CN", "zh-TW", "en", "ja", "ko", "es", "ru", "it", "pt", "pl", "fr", "de"];

    private readonly Dictionary<string, Dictionary<string, string>> _tables = new();

    public Localization()
    {
        foreach (var code in Languages)
            _tables[code] = new Dictionary<string, string>(StringComparer.Ordinal);
    }

    public string Language { get; private set; } = DefaultLanguage;

    /// <summary>When set, asking for a key that no table holds is an error instead of showing the key.</summary>
    public bool Strict { get; set; }

    /// <summary>Raised with the new code after the language changes, so shown text can be redrawn.</summary>
    public event Action<string>? LanguageChanged;

    public void SetLanguage(string code)
    {
        var canonical = Canonical(code) ?? throw new ArgumentException($"'{code}' is not one of the game's languages ({string.Join(", ", Languages)})", nameof(code));
        if (canonical == Language)
            return;
        Language = canonical;
        LanguageChanged?.Invoke(canonical);
    }

    /// <summary>The known code for a language, ignoring case ("zh-cn" is "zh-CN"); null for others.</summary>
    public static string? Canonical(string code) =>
        Languages.FirstOrDefault(l => string.Equals(l, code, StringComparison.OrdinalIgnoreCase));

    /// <summary>The text for a key in the current language, else in English.</summary>
    public string Get(string key)
    {
        if (TryGet(key, out var text))
            return text;
        if (Strict)
            throw new MissingTextException(key, Language);
        // Shown as is, so a missing key is visible on screen rather than a blank.
        return key;
    }

    /// <summary>The current language's text for a line whose English is given (a story line).</summary>
    public string Get(string key, string english) =>
        Language != English && _tables[Language].TryGetValue(key, out var text) ? text : english;

    public bool TryGet(string key, out string text) =>
        _tables[Language].TryGetValue(key, out text!) || _tables[English].TryGetValue(key, out text!);

    /// <summary>Whether a language's own table holds the key (no fallback).</summary>
    public bool Has(string language, string key) => Table(language).ContainsKey(key);

    public IReadOnlyDictionary<string, string> Table(string language) =>
        _tables[Canonical(language) ?? throw new ArgumentException($"'{language}' is not one of the game's languages", nameof(language))];

    /// <summary>Adds or replaces one text (tables loaded from files, or words made by code).</summary>
    public void Set(string language, string key, string text) =>
        _tables[Canonical(language) ?? throw new ArgumentException($"'{language}' is not one of the game's languages", nameof(language))][key] = text;
}

/// <summary>A key that no table holds, asked for in strict mode.</summary>
public sealed class MissingTextException(string key, string language)
    : KeyNotFoundException($"no text has the key '{key}' (in {language} or {Localization.English})")
{
    public string Key { get; } = key;
}
