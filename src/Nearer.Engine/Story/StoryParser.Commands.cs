/*
 * Turns command lines into instructions appended to Steps. ParseCommand picks the command by its
 * first word, and the helpers check the rest of the line, throwing StorySyntaxException on a
 * mistake. An if is flattened into branches and gotos whose targets are step indexes; the stack
 * _ifs remembers the open ones until their 'end', when the last targets are known. Expressions are
 * typed against the script's variable list, so a variable must be in it before a line that uses it
 * is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nearer.Engine.Story;

internal sealed partial class StoryParser
{
    /// <summary>Reads a command line; false when the first word is not a command (it is then a say line).</summary>
    private bool ParseCommand(string word, string rest, int line)
    {
        switch (word)
        {
            case "call":
                Steps.Add(new CallInstruction(line, Name(rest, "call", "a hook")));
                return true;
            case "set":
                ParseSet(rest, line);
                return true;
            case "jump" or "run":
                var block = Name(rest, word, "a block");
                Target(block, line);
                Steps.Add(word == "jump" ? new JumpInstruction(line, block) : new RunInstruction(line, block));
                return true;
            case "wait":
                Steps.Add(new WaitInstruction(line, Seconds(rest, "wait")));
                return true;
            case "music":
                ParseMusic(rest, line);
                return true;
            case "stop":
                var stop = Words(rest);
                if (stop.Length == 0 || stop[0] != "music")
                    throw new StorySyntaxException("write 'stop music' (with 'fade 1' to fade out)");
                // Word 0 is 'music', so a fade can begin at word 1.
                Steps.Add(new StopMusicInstruction(line, Fade(stop, 1)));
                return true;
            case "clear":
                if (rest != "menu")
                    throw new StorySyntaxException("write 'clear menu'");
                Steps.Add(new ClearMenuInstruction(line));
                return true;
            case "if" or "elif" or "else" or "end":
                ParseIf(word, rest, line);
                return true;
            default:
                return false;
        }
    }

    private void ParseSet(string rest, int line)
    {
        // The first '=' after the name divides the line: 'A = B == 2' sets A to the value of 'B ==
        // 2'.
        var m = Regex.Match(rest, @"^(\w+)\s*=\s*(.+)$");
        if (!m.Success)
            throw new StorySyntaxException("write 'set Name = value'");
        var name = m.Groups[1].Value;
        var variable = _script.VariableList.FirstOrDefault(v => v.Name == name)
            ?? throw new StorySyntaxException($"no variable is named '{name}' (declare it at the top: var bool {name} = false)");
        var value = Expression(m.Groups[2].Value);
        // Expressions cast variable values by their declared type, so a value of another type
        // stored here would fail later, while playing.
        if (value.Type != variable.Type)
            throw new StorySyntaxException($"'{name}' holds a {StoryExpression.TypeName(variable.Type)}, not a {StoryExpression.TypeName(value.Type)}");
        Steps.Add(new SetInstruction(line, name, value));
    }

    private void ParseMusic(string rest, int line)
    {
        var w = Words(rest);
        if (w.Length == 0 || w[0] is "loop" or "fade")
            throw new StorySyntaxException("write 'music <clip> [loop] [fade <seconds>]'");
        var loop = w.Length > 1 && w[1] == "loop";
        // In 'x.ogg loop fade 2' the fade begins at word 2, without 'loop' at word 1.
        Steps.Add(new MusicInstruction(line, w[0], loop, Fade(w, loop ? 2 : 1)));
    }

    /// <summary>
    /// Reads an optional 'fade &lt;seconds&gt;' from word 'at' to the end; nothing there means 0.
    /// Callers make sure there are at least 'at' words, so w[at] exists after the first check.
    /// </summary>
    private static float Fade(string[] w, int at)
    {
        if (w.Length == at)
            return 0;
        // The exact count also refuses a fade without seconds and words after it.
        if (w[at] != "fade" || w.Length != at + 2)
            throw new StorySyntaxException($"unexpected '{string.Join(' ', w[at..])}' (write 'fade <seconds>' last)");
        return Seconds(w[at + 1], "fade");
    }

    /// <summary>
    /// The number style allows digits and a decimal point but no sign, so '-1' is refused. The
    /// invariant culture reads 1.5 the same on every machine, and IsFinite refuses infinity and
    /// NaN.
    /// </summary>
    private static float Seconds(string text, string command) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && float.IsFinite(s)
            ? s
            : throw new StorySyntaxException($"'{command}' needs seconds, like {command} 1.5");

    /// <summary>
    /// For 'if A, x, elif B, y, else, z, end', counted from 0, the steps are: branch A, x, goto,
    /// branch B, y, goto, z. A's Else is 3, B's Else is 6, and both gotos lead to 7, the step after
    /// the if.
    /// </summary>
    private void ParseIf(string word, string rest, int line)
    {
        if (word == "if")
        {
            Steps.Add(new BranchInstruction(line, Condition(rest, "if")));
            _ifs.Push(new OpenIf(line, Steps.Count - 1));
            return;
        }
        if (_ifs.Count == 0)
            throw new StorySyntaxException($"'{word}' without an 'if' above it");
        // The top of the stack is the innermost open if, so nested ifs close from the inside out.
        var open = _ifs.Peek();
        if (word != "end" && open.HasElse)
            throw new StorySyntaxException($"'{word}' after the 'else' of the 'if' on line {open.Line}");
        if (word is "else" or "end" && rest.Length > 0)
            throw new StorySyntaxException(word == "else" ? "'else' takes no condition: write 'elif' for one" : "'end' takes nothing after it");
        if (word != "end")
        {
            // The branch above ends by leaving the whole if.
            Steps.Add(new GotoInstruction(line));
            open.Exits.Add(Steps.Count - 1);
        }
        // This must follow the goto above, so that a failed condition lands past it, and come
        // before the elif's own branch, so that it lands on that branch.
        PlaceElse(open);
        if (word == "elif")
        {
            Steps.Add(new BranchInstruction(line, Condition(rest, "elif")));
            open.Branch = Steps.Count - 1;
        }
        open.HasElse = word == "else";
        if (word == "end")
        {
            // Where the if ends is known only now, so the gotos collected on the way get their
            // target here.
            foreach (var exit in open.Exits)
                ((GotoInstruction)Steps[exit]).Target = Steps.Count;
            _ifs.Pop();
        }
    }

    private void PlaceElse(OpenIf open)
    {
        if (open.Branch >= 0)
            ((BranchInstruction)Steps[open.Branch]).Else = Steps.Count;
        // -1 means no branch waits for its Else. After an 'else', the 'end' therefore leaves the
        // target already set alone.
        open.Branch = -1;
    }

    private StoryExpression Condition(string text, string command)
    {
        if (text.Length == 0)
            throw new StorySyntaxException($"'{command}' needs a condition");
        var c = Expression(text);
        return c.Type == StoryType.Bool ? c : throw new StorySyntaxException($"the condition '{text}' is a {StoryExpression.TypeName(c.Type)}, not true or false");
    }

    /// <summary>
    /// An undeclared name gives null, which the expression parser reports as an unknown variable.
    /// </summary>
    private StoryExpression Expression(string text) =>
        StoryExpressionParser.Parse(text, n => _script.VariableList.FirstOrDefault(v => v.Name == n)?.Type);

    /// <summary>
    /// The whole rest must be one identifier, so an empty rest or a second word is an error.
    /// </summary>
    private static string Name(string rest, string command, string what) =>
        StoryExpressionParser.Identifier().IsMatch(rest) ? rest : throw new StorySyntaxException($"'{command}' needs {what} name, like {command} Name");

    /// <summary>
    /// Runs of spaces and tabs give no empty words, and an empty rest gives an empty array, so
    /// callers check the length before reading word 0.
    /// </summary>
    private static string[] Words(string rest) => rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
