/*
 * Builds a StoryScript from the text of one file in a single pass, followed by checks that need
 * the whole script. Parse feeds trimmed lines to ParseLine, which opens blocks, declares variables
 * or appends steps to the block now open. Jump targets are collected in _targets on the way and
 * resolved at the end, and MarkHeldLines runs last because it looks ahead through finished blocks.
 * The first error ends the parse.
 */
using Nearer.Engine.Content;

namespace Nearer.Engine.Story;

/// <summary>
/// Reads a story script, line by line. Loading is strict: every mistake is an error with the file
/// and line, so a script that loads can only fail while playing on a hook that throws.
/// </summary>
internal sealed partial class StoryParser
{
    private readonly StoryScript _script;
    private readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);
    private readonly List<(int Line, string Block)> _targets = new();
    private readonly Stack<OpenIf> _ifs = new();
    /// <summary>
    /// Null until the first '==' line, which is how ParseLine tells the declarations at the top
    /// from the rest.
    /// </summary>
    private StoryBlock? _block;

    private StoryParser(string name, string file) => _script = new StoryScript(name, file);

    public static StoryScript Parse(string name, string file, string text)
    {
        var p = new StoryParser(name, file);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                // Trim also drops the '\r' that Windows line ends leave after the split.
                p.ParseLine(lines[i].Trim(), i + 1);
            }
            catch (StorySyntaxException e)
            {
                throw new ContentException(file, i + 1, e.Message);
            }
        }
        // No '==' line follows the last block, so its open ifs are checked here.
        p.CloseBlock();
        // Block names are complete only now, so a jump may name a block defined further down.
        foreach (var (line, block) in p._targets)
            if (!p._script.Blocks.ContainsKey(block))
                throw new ContentException(file, line, $"no block is named '{block}'");
        foreach (var b in p._script.Blocks.Values)
            MarkHeldLines(b.Instructions);
        return p._script;
    }

    private List<StoryInstruction> Steps => _block!.Instructions;

    private void ParseLine(string t, int line)
    {
        if (t.Length == 0 || t.StartsWith("//", StringComparison.Ordinal))
            return;
        if (t.StartsWith("==", StringComparison.Ordinal))
        {
            OpenBlock(t[2..].Trim(), line);
            return;
        }
        var word = t.Split(' ', '\t')[0];
        if (word == "var")
        {
            if (_block is not null)
                throw new StorySyntaxException("variables are declared at the top, before the first block");
            DeclareVariable(t, line);
            return;
        }
        if (_block is null)
            throw new StorySyntaxException("this line is outside a block: start one with '== Name'");
        // Speech is tried last because it has no leading word of its own, so a mistyped command
        // without a colon ends in ParseSay's error.
        if (t.StartsWith('*'))
            ParseOption(t[1..].Trim(), line);
        else if (!ParseCommand(word, t[word.Length..].Trim(), line))
            ParseSay(t, line);
    }

    private void OpenBlock(string name, int line)
    {
        CloseBlock();
        if (!StoryExpressionParser.Identifier().IsMatch(name))
            throw new StorySyntaxException($"'{name}' is not a block name (letters, digits and _ without spaces)");
        if (_script.Blocks.TryGetValue(name, out var other))
            throw new StorySyntaxException($"block '{name}' is already defined on line {other.Line}");
        _block = new StoryBlock(name, line);
        _script.Blocks[name] = _block;
    }

    private void CloseBlock()
    {
        // The fault lies at the innermost open 'if', not at the line being read, so this throws
        // ContentException with that line itself instead of leaving the position to Parse.
        if (_ifs.Count > 0)
            throw new ContentException(_script.File, _ifs.Peek().Line, "this 'if' has no 'end' before its block ends");
    }

    private void Target(string block, int line)
    {
        if (!StoryExpressionParser.Identifier().IsMatch(block))
            throw new StorySyntaxException($"'{block}' is not a block name");
        _targets.Add((line, block));
    }

    /// <summary>A line waits for a click unless options follow it (past calls, sets and music): then it stays with them.</summary>
    private static void MarkHeldLines(List<StoryInstruction> steps)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i] is not SayInstruction say)
                continue;
            var j = i + 1;
            // Follows the path play would take, with goto targets as indexes into the same list.
            // For a line at 0, a set at 1, a goto at 2 to 5 and an option at 5, j goes 1, 2, 5 and
            // the line is held. Any other step, or the end of the block, stops the search.
            while (j < steps.Count && steps[j] is CallInstruction or SetInstruction or RunInstruction or MusicInstruction or StopMusicInstruction or GotoInstruction)
                j = steps[j] is GotoInstruction g ? g.Target : j + 1;
            say.Held = j < steps.Count && steps[j] is OptionInstruction;
        }
    }

    /// <summary>An if whose else-branch is still to be placed, and the gotos that leave its branches.</summary>
    private sealed class OpenIf(int line, int branch)
    {
        public int Line { get; } = line;
        public int Branch { get; set; } = branch;
        public bool HasElse { get; set; }
        public List<int> Exits { get; } = new();
    }
}
