using HarfBuzzSharp;

namespace Nearer.Engine.Text;

/// <summary>A glyph in font-size units (1 = the font size), tied to the UTF-16 index it starts at.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, float Advance, float OffsetX, float OffsetY, int Cluster);

/// <summary>
/// Rich text shaped once, whatever size it is later laid out at: runs are split where the font
/// changes (each character goes to the first face that has it) and shaped in the text's language,
/// so Japanese and traditional Chinese get their own glyph forms.
/// </summary>
public sealed class ShapedText
{
    private ShapedText(RichText rich, string language, bool bold, ShapedGlyph[] glyphs, int[] spanOf, FontFace metrics)
    {
        Rich = rich;
        Metrics = metrics;
        Language = language;
        Bold = bold;
        Glyphs = glyphs;
        SpanOf = spanOf;
    }

    public RichText Rich { get; }
    public string Language { get; }
    public bool Bold { get; }

    /// <summary>The face whose ascent and descent every line uses, so lines keep one height whatever script they hold.</summary>
    public FontFace Metrics { get; }
    internal ShapedGlyph[] Glyphs { get; }

    /// <summary>The span each UTF-16 index belongs to.</summary>
    internal int[] SpanOf { get; }

    public static ShapedText Shape(RichText rich, FontLibrary fonts, bool bold, string language)
    {
        var text = rich.Plain;
        var spanOf = new int[text.Length];
        for (var s = 0; s < rich.Spans.Count; s++)
            Array.Fill(spanOf, s, rich.Spans[s].Start, rich.Spans[s].Length);
        var faces = PickFaces(rich, fonts, bold, language, spanOf);
        var glyphs = new List<ShapedGlyph>(text.Length);
        using var buffer = new HarfBuzzSharp.Buffer();
        var lang = new Language(language.Length > 0 ? language : "en");
        for (var start = 0; start < text.Length;)
        {
            var end = start + 1;
            while (end < text.Length && (faces[end] == faces[start] || faces[end] is null) && spanOf[end] == spanOf[start] && text[end] != '\n')
                end++;
            if (faces[start] is { } face && text[start] != '\n')
            {
                buffer.ClearContents();
                buffer.AddUtf16(text, start, end - start);
                buffer.Language = lang;
                buffer.GuessSegmentProperties();
                face.Shape(buffer);
                var infos = buffer.GlyphInfos;
                var positions = buffer.GlyphPositions;
                float em = face.UnitsPerEm;
                for (var g = 0; g < infos.Length; g++)
                    glyphs.Add(new ShapedGlyph(face, (ushort)infos[g].Codepoint, positions[g].XAdvance / em,
                        positions[g].XOffset / em, positions[g].YOffset / em, (int)infos[g].Cluster));
            }
            start = end;
        }
        return new ShapedText(rich, language, bold, glyphs.ToArray(), spanOf, fonts.Primary(bold));
    }

    /// <summary>A face per code point (null for low surrogates and newlines); common characters join their neighbours.</summary>
    private static FontFace?[] PickFaces(RichText rich, FontLibrary fonts, bool bold, string language, int[] spanOf)
    {
        var text = rich.Plain;
        var faces = new FontFace?[text.Length];
        var common = new List<int>();
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            if (text[i] == '\n')
                continue;
            var cp = CharKinds.CodepointAt(text, i);
            if (CharKinds.IsCommon(cp))
                common.Add(i);
            else
                faces[i] = fonts.Pick(cp, bold || rich.Spans[spanOf[i]].Style.Bold, null, language);
        }
        var cjk = language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) || language.StartsWith("ja", StringComparison.OrdinalIgnoreCase)
            || language.StartsWith("ko", StringComparison.OrdinalIgnoreCase);
        foreach (var i in common)
        {
            var heavy = bold || rich.Spans[spanOf[i]].Style.Bold;
            var before = Neighbour(faces, text, spanOf, i, -1);
            var after = Neighbour(faces, text, spanOf, i, 1);
            // A CJK text keeps its full-width punctuation and digits next to any CJK character; any
            // other text only keeps a face it is inside of, and else takes the first face that has it.
            var primary = fonts.Primary(heavy);
            var preferred = before == after ? before
                : !cjk ? null
                : before is null || after is null ? before ?? after
                : before != primary ? before : after;
            faces[i] = fonts.Pick(CharKinds.CodepointAt(text, i), heavy, preferred, language);
        }
        return faces;
    }

    /// <summary>The nearest face in one direction within the same span (so of the same weight) and line.</summary>
    private static FontFace? Neighbour(FontFace?[] faces, string text, int[] spanOf, int i, int step)
    {
        for (var j = i + step; j >= 0 && j < faces.Length && text[j] != '\n' && spanOf[j] == spanOf[i]; j += step)
            if (faces[j] is { } f)
                return f;
        return null;
    }
}
