/*
 * Pairs a Skia typeface with a HarfBuzz font built from the same data, so that glyphs found by
 * shaping can be drawn directly. FromFile loads a typeface and hands it to FromTypeface, which
 * opens its data for the constructor. The instance owns the typeface from then on and disposes it
 * with the HarfBuzz objects.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Nearer.Engine.Text;

/// <summary>
/// One typeface, ready to shape (HarfBuzz) and to draw (Skia) with the same glyph ids.
/// Shaping runs in font units, so one shaping serves every size.
/// </summary>
public sealed class FontFace : IDisposable
{
    private readonly Blob _blob;
    private readonly Face _face;
    private readonly HarfBuzzSharp.Font _font;

    private FontFace(SKTypeface typeface, Blob blob, int index)
    {
        Typeface = typeface;
        _blob = blob;
        _face = new Face(blob, index) { Index = index, UnitsPerEm = typeface.UnitsPerEm };
        _font = new HarfBuzzSharp.Font(_face);
        _font.SetFunctionsOpenType();
        UnitsPerEm = _face.UnitsPerEm;
        // With the scale equal to the em, positions come out in font units: at 1000 units per em,
        // an advance of 500 is 10 pixels at size 20.
        _font.SetScale(UnitsPerEm, UnitsPerEm);
        // Skia measures ascent as negative upwards, so at size 100 an ascent of -90 becomes 0.9.
        using var probe = new SKFont(typeface, 100);
        var m = probe.Metrics;
        Ascent = -m.Ascent / 100f;
        Descent = m.Descent / 100f;
    }

    public SKTypeface Typeface { get; }
    public string FamilyName => Typeface.FamilyName;
    public bool IsBold => Typeface.FontWeight >= (int)SKFontStyleWeight.SemiBold;
    public int UnitsPerEm { get; }

    /// <summary>Above and below the baseline, as fractions of the font size.</summary>
    public float Ascent { get; }

    public float Descent { get; }

    public static FontFace FromFile(string path, int index = 0)
    {
        var typeface = SKTypeface.FromFile(path, index)
            ?? throw new IOException($"'{Path.GetFileName(path)}' is not a font Skia can read");
        return FromTypeface(typeface);
    }

    public static FontFace FromTypeface(SKTypeface typeface)
    {
        // The index tells HarfBuzz which face to open when the data holds several.
        var stream = typeface.OpenStream(out var index)
            ?? throw new IOException($"the font '{typeface.FamilyName}' has no data to shape with");
        return new FontFace(typeface, stream.ToHarfBuzzBlob(), index);
    }

    /// <summary>
    /// Glyph 0 is the font's missing-glyph box, so it counts as not having the character.
    /// </summary>
    public bool Has(int codepoint) => _font.TryGetGlyph(codepoint, out var glyph) && glyph != 0;

    internal void Shape(HarfBuzzSharp.Buffer buffer) => _font.Shape(buffer);

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
        Typeface.Dispose();
    }

    public override string ToString() => IsBold ? FamilyName + " Bold" : FamilyName;
}
