/*
 * Holds the interface languages as fixed rows and finds a row by toggle name or by code, so that
 * the options page can turn a chosen toggle into a code and a stored code back into a toggle.
 */
namespace Nearer.Game.Core;

/// <summary>The twelve interface languages: the toggle's object name, the code and the number on the language screen.</summary>
public static class LanguageTable
{
    public sealed record Language(string ToggleName, string Code, int SelectLanguageState);

    public static readonly IReadOnlyList<Language> All =
    [
        new("schinese", "zh-CN", 0),
        new("tchinese", "zh-TW", 1),
        new("english", "en", 2),
        new("japanese", "ja", 3),
        new("spanish", "es", 4),
        new("italian", "it", 5),
        new("russian", "ru", 6),
        new("portuguese", "pt", 7),
        new("polish", "pl", 8),
        new("korean", "ko", 9),
        new("french", "fr", 10),
        new("germany", "de", 11),
    ];

    public static Language? ByToggle(string name) => All.FirstOrDefault(l => l.ToggleName == name);

    /// <summary>
    /// The match is exact and case-sensitive: "en" finds its row, "EN" gives null.
    /// </summary>
    public static Language? ByCode(string code) => All.FirstOrDefault(l => l.Code == code);
}
