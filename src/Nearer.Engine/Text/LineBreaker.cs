using System.Globalization;

namespace Nearer.Engine.Text;

/// <summary>
/// Where a line may begin. Latin, Cyrillic and Korean break after spaces (and after a hyphen inside
/// a word); Chinese and Japanese between any two characters, except that no line begins with closing
/// punctuation or a small kana, none ends with opening punctuation, and "——" or "……" stay whole
/// (in those two, quotes and dashes break like the characters around them).
/// Polish keeps a one-letter word ("w", "z", "i") on the line of the word after it.
/// </summary>
public static class LineBreaker
{
    /// <summary>For each UTF-16 index of one paragraph (no newlines), whether a new line may start there.</summary>
    public static bool[] Opportunities(string text, string language)
    {
        var allowed = new bool[text.Length + 1];
        var polish = language.StartsWith("pl", StringComparison.OrdinalIgnoreCase);
        var cjk = language.StartsWith("zh", StringComparison.OrdinalIgnoreCase) || language.StartsWith("ja", StringComparison.OrdinalIgnoreCase);
        var prevIndex = -1;
        var prev = 0;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var next = CharKinds.CodepointAt(text, i);
            if (prevIndex >= 0)
                allowed[i] = Between(text, prevIndex, prev, next, cjk) && !(polish && AfterOneLetterWord(text, prevIndex));
            prevIndex = i;
            prev = next;
        }
        return allowed;
    }

    private static bool Between(string text, int prevIndex, int prev, int next, bool cjk)
    {
        if (CharKinds.IsSpace(next) || CharKinds.IsClosing(next) || CharKinds.IsOpening(prev) || IsMark(next))
            return false;
        if (CharKinds.IsSpace(prev) || prev == 0x200B)
            return true;
        if (prev == next && prev is '—' or '…' or '‥')
            return false;
        if (CharKinds.BreaksAnywhere(prev) || CharKinds.BreaksAnywhere(next))
            return true;
        if (cjk && (CharKinds.IsCjkPunctuation(prev) || CharKinds.IsCjkPunctuation(next)))
            return true;
        if (prev is '-' or '‐' or '–' or '—' && prevIndex > 0 && CharKinds.IsLetter(text[prevIndex - 1]) && CharKinds.IsLetter(next))
            return true;
        return false;
    }

    /// <summary>Whether the spaces ending at prevIndex follow a word of one letter.</summary>
    private static bool AfterOneLetterWord(string text, int prevIndex)
    {
        var i = prevIndex;
        while (i >= 0 && CharKinds.IsSpace(text[i]))
            i--;
        if (i < 0 || !char.IsLetter(text[i]))
            return false;
        return i == 0 || !char.IsLetter(text[i - 1]);
    }

    private static bool IsMark(int c) =>
        c < 0x10000 && char.GetUnicodeCategory((char)c) is UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
