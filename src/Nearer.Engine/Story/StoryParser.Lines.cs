/*
 * Turns the spoken lines and options of a story script into steps of the current block, and
 * variable declarations into entries of the script. ParseSay and ParseOption split the id off the
 * end of a line and pass text and id to Register, which stores the text under its translation key.
 * Both kinds of line share one set of ids. Errors are thrown without a position, which Parse adds.
 */
using System.Text.RegularExpressions;

namespace Nearer.Engine.Story;

internal sealed partial class StoryParser
{
    /// <summary>"Speaker (face): text #id", or ": text #id" for narration.</summary>
    private void ParseSay(string t, int line)
    {
        // The speaker part cannot hold a colon, so 'Lin (smile): Wait: now #w' gives 'Lin',
        // 'smile' and ' Wait: now #w'.
        var m = SayLine().Match(t);
        if (!m.Success)
            throw new StorySyntaxException($"'{Shorten(t)}' is neither a command nor a line (write 'Speaker: text #id', or ': text #id' for narration)");
        var speaker = m.Groups["speaker"].Value;
        // Empty brackets give an empty face, not null, so 'Lin (): Hi' fails the face check below
        // instead of passing as a line without a face.
        var face = m.Groups["face"].Success ? m.Groups["face"].Value.Trim() : null;
        if (speaker.Length == 0 && face is not null)
            throw new StorySyntaxException("a face needs a speaker: 'Lin (smile): ...'");
        if (speaker.Length > 0 && !SpeakerName().IsMatch(speaker))
            throw new StorySyntaxException($"'{speaker}' is not a speaker name");
        if (face is not null && !FaceName().IsMatch(face))
            throw new StorySyntaxException($"'({face})' is not a face: use a word such as (smile)");
        var raw = m.Groups["text"].Value;
        var text = StripId(raw).Trim();
        Steps.Add(new SayInstruction(line, speaker.Length > 0 ? speaker : null, face, text, Register(text, IdOf(raw), line)));
    }

    /// <summary>"text -> Block #id" or "text -> Block if condition #id".</summary>
    private void ParseOption(string t, int line)
    {
        // The last arrow splits the line, so the text may hold one itself: 'Left -> right -> Hall
        // #go' leads to Hall.
        var arrow = t.LastIndexOf("->", StringComparison.Ordinal);
        if (arrow < 0)
            throw new StorySyntaxException("an option reads '* text -> Block #id'");
        var after = t[(arrow + 2)..];
        var text = t[..arrow].Trim();
        var key = Register(text, IdOf(after), line);
        var target = StripId(after).Trim();
        StoryExpression? condition = null;
        // The id is already gone, so what follows 'if' is the condition alone. 'Hall if Count > 1'
        // is cut at index 4 over 4 characters, leaving 'Count > 1' and 'Hall'. The whitespace
        // required in front keeps a block named 'iffy' whole.
        var cut = Regex.Match(target, @"\s+if(\s+|$)");
        if (cut.Success)
        {
            condition = Condition(target[(cut.Index + cut.Length)..].Trim(), "if");
            target = target[..cut.Index];
        }
        Target(target, line);
        Steps.Add(new OptionInstruction(line, text, key, target, condition));
    }

    private void DeclareVariable(string t, int line)
    {
        var m = Regex.Match(t, @"^var\s+(\w+)\s+(\w+)\s*=\s*(.+)$");
        if (!m.Success)
            throw new StorySyntaxException("write 'var bool Name = false' (or int, or string)");
        var type = m.Groups[1].Value switch
        {
            "bool" => StoryType.Bool,
            "int" => StoryType.Int,
            "string" => StoryType.String,
            var other => throw new StorySyntaxException($"'{other}' is not a type: use bool, int or string"),
        };
        var name = m.Groups[2].Value;
        if (!StoryExpressionParser.Identifier().IsMatch(name) || StoryExpressionParser.IsKeyword(name))
            throw new StorySyntaxException($"'{name}' cannot name a variable");
        if (_script.VariableList.FirstOrDefault(v => v.Name == name) is { } old)
            throw new StorySyntaxException($"'{name}' is already declared on line {old.Line}");
        // The callback throws, so a value that names a variable is refused here and the lookup
        // given to Evaluate below has nothing to supply.
        var value = StoryExpressionParser.Parse(m.Groups[3].Value, _ => throw new StorySyntaxException("a starting value is written out, not taken from a variable"));
        if (value.Type != type)
            throw new StorySyntaxException($"'{name}' is a {StoryExpression.TypeName(type)} but starts as a {StoryExpression.TypeName(value.Type)}");
        _script.VariableList.Add(new StoryVariable(name, type, value.Evaluate(_ => 0), line));
    }

    /// <summary>Records a translatable text under its id, which must be there and be new in this script.</summary>
    private string Register(string text, string id, int line)
    {
        if (id.Length == 0)
            throw new StorySyntaxException("the line needs an id at its end, like #ten-minutes, so it can be translated");
        if (text.Length == 0)
            throw new StorySyntaxException("the line has no text");
        if (!_ids.TryAdd(id, line))
            throw new StorySyntaxException($"the id #{id} is already used on line {_ids[id]}");
        // Declarations come before the first block, so the list is complete by now. Only braces
        // around a plain name count: '{ Name }' with spaces stays ordinary text.
        foreach (Match v in Placeholder().Matches(text))
            if (_script.VariableList.All(x => x.Name != v.Groups[1].Value))
                throw new StorySyntaxException($"{v.Value} names no variable");
        var key = _script.KeyOf(id);
        _script.LineTexts[key] = text;
        return key;
    }

    private static string IdOf(string raw)
    {
        var m = Id().Match(raw);
        if (m.Success)
            return m.Groups[1].Value;
        // Without a valid id, a last word such as '#a.b' gets an error about its spelling, while a
        // lone '#' counts as no id and is left for Register to refuse.
        var last = raw.TrimEnd().Split(' ', '\t')[^1];
        return last.StartsWith('#') && last.Length > 1
            ? throw new StorySyntaxException($"'{last}' is not an id: use letters, digits, - and _")
            : "";
    }

    /// <summary>
    /// Removes what IdOf reads and no more: the pattern is anchored at the end, so in 'Room #5 is
    /// open #room' the '#5' stays.
    /// </summary>
    private static string StripId(string raw) => Id().Replace(raw, "");

    private static string Shorten(string t) => t.Length > 40 ? t[..40] + "..." : t;

    [GeneratedRegex(@"^(?<speaker>[^:()]*?)\s*(?:\((?<face>[^()]*)\))?\s*:(?<text>.*)$")]
    private static partial Regex SayLine();

    [GeneratedRegex(@"^\p{L}[\p{L}\p{N}' \-]*$")]
    private static partial Regex SpeakerName();

    [GeneratedRegex(@"^[a-z][a-z0-9\-]*$")]
    private static partial Regex FaceName();

    [GeneratedRegex(@"(?:^|\s)#([A-Za-z0-9][A-Za-z0-9_\-]*)\s*$")]
    private static partial Regex Id();

    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    internal static partial Regex Placeholder();
}
