using SkiaSharp;

namespace Nearer.Engine.Text;

/// <summary>
/// The fonts text is set in: the shipped chain for each weight (Latin first, then CJK), then the
/// system's fonts, asked character by character, for whatever a player types that neither holds.
/// </summary>
public sealed class FontLibrary
{
    /// <summary>The shipped faces in the order they are asked, regular and bold.</summary>
    public static readonly string[] RegularFiles = ["NotoSans-Regular.ttf", "NotoSansCJKsc-Regular.otf"];

    public static readonly string[] BoldFiles = ["NotoSans-Bold.ttf", "NotoSansCJKsc-Bold.otf"];

    private static readonly Lazy<FontLibrary> _shared = new(() => FindContentFonts() is { } dir ? Load(dir) : new FontLibrary([], []));

    private readonly FontFace[] _regular;
    private readonly FontFace[] _bold;
    private readonly Dictionary<(int, bool), FontFace?> _systemByChar = new();
    private readonly Dictionary<string, FontFace> _systemFaces = new();

    public FontLibrary(IReadOnlyList<FontFace> regular, IReadOnlyList<FontFace> bold)
    {
        _regular = regular.ToArray();
        _bold = bold.Count > 0 ? bold.ToArray() : _regular;
        if (_regular.Length == 0)
            _regular = _bold = [FontFace.FromTypeface(SKTypeface.Default)];
    }

    /// <summary>The library of content/fonts, found beside the program or above it (tests, tools).</summary>
    public static FontLibrary Shared => _shared.Value;

    public static FontLibrary Load(string folder)
    {
        FontFace[] Open(string[] files) => files.Select(f => Path.Combine(folder, f)).Where(File.Exists).Select(p => FontFace.FromFile(p)).ToArray();
        var regular = Open(RegularFiles);
        if (regular.Length == 0)
            throw new IOException($"no fonts in '{folder}'");
        return new FontLibrary(regular, Open(BoldFiles));
    }

    public IReadOnlyList<FontFace> Chain(bool bold) => bold ? _bold : _regular;

    /// <summary>The first face metrics come from, so that lines keep one height whatever script they hold.</summary>
    public FontFace Primary(bool bold) => Chain(bold)[0];

    /// <summary>The face that draws a character: the preferred one when it can, else the first of the chain that can.</summary>
    public FontFace Pick(int codepoint, bool bold, FontFace? preferred = null, string language = "")
    {
        if (preferred is not null && preferred.Has(codepoint))
            return preferred;
        foreach (var face in Chain(bold))
            if (face.Has(codepoint))
                return face;
        return System(codepoint, bold, language) ?? Primary(bold);
    }

    private FontFace? System(int codepoint, bool bold, string language)
    {
        lock (_systemByChar)
        {
            if (_systemByChar.TryGetValue((codepoint, bold), out var known))
                return known;
            var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;
            string[] languages = language.Length > 0 ? [language] : [];
            // Skia may hand back the same typeface object again, so matches are kept, never disposed.
            var match = SKFontManager.Default.MatchCharacter(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, languages, codepoint);
            FontFace? face = null;
            if (match is not null)
            {
                var key = $"{match.FamilyName}/{match.FontWeight}";
                if (!_systemFaces.TryGetValue(key, out face))
                    face = _systemFaces[key] = FontFace.FromTypeface(match);
                if (!face.Has(codepoint))
                    face = null;
            }
            _systemByChar[(codepoint, bold)] = face;
            return face;
        }
    }

    private static string? FindContentFonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "content", "fonts");
            if (File.Exists(Path.Combine(fonts, RegularFiles[0])))
                return fonts;
        }
        return null;
    }
}
