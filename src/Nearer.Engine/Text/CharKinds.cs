using System.Globalization;

namespace Nearer.Engine.Text;

/// <summary>The character classes line breaking and font picking need.</summary>
internal static class CharKinds
{
    // May not begin a line: closing brackets and quotes, sentence ends, iteration marks, small kana.
    private const string Closing =
        "。．，、！？：；」』）】〕〉》〗〙〛｝］｠’”»›・ー々〻ゝゞヽヾ゛゜" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        ")]},.!?:;%";

    // May not end a line: opening brackets and quotes.
    private const string Opening = "「『（【〔〈《〖〘〚｛［｟‘“«‹([{";

    public static bool IsClosing(int c) => c < 0x10000 && Closing.Contains((char)c);

    public static bool IsOpening(int c) => c < 0x10000 && Opening.Contains((char)c);

    /// <summary>Ideographs, kana and CJK punctuation: a line may break between any two of them.</summary>
    public static bool BreaksAnywhere(int c) =>
        c is >= 0x2E80 and <= 0x2FDF // radicals
            or >= 0x3000 and <= 0x30FF // CJK punctuation, hiragana, katakana
            or >= 0x3100 and <= 0x312F // bopomofo
            or >= 0x31C0 and <= 0x31FF // strokes, small katakana
            or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFF60 // full-width forms
            or >= 0x20000 and <= 0x3FFFF;

    /// <summary>Quotes, dashes and ellipses that Chinese and Japanese set full width, between which lines may break too.</summary>
    public static bool IsCjkPunctuation(int c) => c is '“' or '”' or '‘' or '’' or '—' or '…' or '‥' or '·';

    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x3000 || (c < 0x10000 && char.IsWhiteSpace((char)c) && c != '\n');

    /// <summary>Spaces, punctuation, digits and marks read the same in any script, so they keep the font around them.</summary>
    public static bool IsCommon(int c)
    {
        if (c >= 0x10000)
            return false;
        var cat = char.GetUnicodeCategory((char)c);
        return cat is UnicodeCategory.SpaceSeparator or UnicodeCategory.DecimalDigitNumber
            or UnicodeCategory.OtherPunctuation or UnicodeCategory.DashPunctuation
            or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
            or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation
            or UnicodeCategory.MathSymbol or UnicodeCategory.CurrencySymbol
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
            || c is '\t';
    }

    public static bool IsLetter(int c) => c < 0x10000 ? char.IsLetter((char)c) : char.IsLetter(char.ConvertFromUtf32(c), 0);

    public static int CodepointAt(string s, int i) => char.IsSurrogatePair(s, i) ? char.ConvertToUtf32(s, i) : s[i];
}
