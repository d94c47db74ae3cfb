/*
 * Turns the text of a condition or value into a StoryExpression tree by recursive descent. Parse
 * splits the text into tokens, then calls Or, which goes down through And, Not, Compare and Sum to
 * Atom, each level binding tighter than the one before; a bracket in Atom starts again at Or. The
 * levels share the position _at, which moves past each token as it is taken. The first mistake
 * ends the parse with a StorySyntaxException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Nearer.Engine.Story;

/// <summary>A mistake on one line of a script; the parser adds the file and line.</summary>
internal sealed class StorySyntaxException(string message) : Exception(message);

/// <summary>
/// Reads conditions and values: literals, variables, not, and, or, comparisons, + and -, brackets.
/// Types are checked as it reads, so a script that loads cannot fail on a type while it plays.
/// </summary>
internal sealed partial class StoryExpressionParser
{
    /// <summary>
    /// Accept compares whole tokens, so the order here does not matter; '&lt;=' is kept in one
    /// piece by the Token pattern.
    /// </summary>
    private static readonly string[] Comparisons = ["==", "!=", "<=", ">=", "<", ">"];
    private readonly List<string> _tokens;
    /// <summary>
    /// Gives the declared type of a name, or null when there is no such variable, which Atom turns
    /// into an error.
    /// </summary>
    private readonly Func<string, StoryType?> _variables;
    private int _at;

    private StoryExpressionParser(string text, Func<string, StoryType?> variables)
    {
        _tokens = Tokenize(text);
        _variables = variables;
    }

    /// <summary>Parses a whole expression; unknown variables and mixed types are errors.</summary>
    public static StoryExpression Parse(string text, Func<string, StoryType?> variables)
    {
        var p = new StoryExpressionParser(text, variables);
        if (p._tokens.Count == 0)
            throw new StorySyntaxException("a condition or value is missing");
        var e = p.Or();
        // Or stops at the first token it cannot use. Without this check 'A B' would load as just
        // 'A'.
        if (p._at < p._tokens.Count)
            throw new StorySyntaxException($"unexpected '{p._tokens[p._at]}' in '{text}'");
        return e;
    }

    private StoryExpression Or() => Chain(And, "or", StoryType.Bool);

    private StoryExpression And() => Chain(Not, "and", StoryType.Bool);

    private StoryExpression Chain(Func<StoryExpression> next, string op, StoryType type)
    {
        var left = next();
        // Groups from the left: 'A or B or C' becomes (A or B) or C. The type is checked once the
        // operator is found, so a lone number or text passes through these levels untouched, as
        // 'set Count = 3' needs.
        while (Accept(op))
            left = new BinaryExpression(op, Expect(left, type, op), Expect(next(), type, op));
        return left;
    }

    /// <summary>
    /// Calling itself allows 'not not A'. Since the operand otherwise comes from Compare, 'not A ==
    /// B' means not (A == B).
    /// </summary>
    private StoryExpression Not() =>
        Accept("not") ? new UnaryExpression("not", Expect(Not(), StoryType.Bool, "not")) : Compare();

    private StoryExpression Compare()
    {
        var left = Sum();
        // Accept moves past the operator as it matches, and FirstOrDefault stops there, so at most
        // one token is taken.
        var op = Comparisons.FirstOrDefault(Accept);
        if (op is null)
            return left;
        // There is no loop here: in '1 < 2 < 3' the second '<' is left over and Parse rejects it.
        var right = Sum();
        if (op is "==" or "!=")
        {
            if (left.Type != right.Type)
                throw new StorySyntaxException($"'{op}' compares a {StoryExpression.TypeName(left.Type)} with a {StoryExpression.TypeName(right.Type)}");
            return new BinaryExpression(op, left, right);
        }
        return new BinaryExpression(op, Expect(left, StoryType.Int, op), Expect(right, StoryType.Int, op));
    }

    private StoryExpression Sum()
    {
        var left = Atom();
        // Also groups from the left, so 5 - 2 - 1 is (5 - 2) - 1 = 2.
        while (Peek() is "+" or "-")
        {
            var op = _tokens[_at++];
            left = new BinaryExpression(op, Expect(left, StoryType.Int, op), Expect(Atom(), StoryType.Int, op));
        }
        return left;
    }

    private StoryExpression Atom()
    {
        var t = Peek() ?? throw new StorySyntaxException("the expression ends too soon");
        _at++;
        if (t == "(")
        {
            var inner = Or();
            if (!Accept(")"))
                throw new StorySyntaxException("a '(' is not closed");
            return inner;
        }
        // Takes just the next atom, so -2 + 3 is (-2) + 3 = 1.
        if (t == "-")
            return new UnaryExpression("-", Expect(Atom(), StoryType.Int, "-"));
        if (t is "true" or "false")
            return new LiteralExpression(t == "true");
        if (t[0] == '"')
            return new LiteralExpression(t[1..^1].Replace("\\\"", "\"", StringComparison.Ordinal));
        // The token is digits alone, so this fails when the number is too big for an int, such as
        // 2147483648.
        if (char.IsAsciiDigit(t[0]))
            return int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                ? new LiteralExpression(n)
                : throw new StorySyntaxException($"'{t}' is not a whole number");
        if (Identifier().IsMatch(t) && !IsKeyword(t))
            return new VariableExpression(t, _variables(t) ?? throw new StorySyntaxException($"no variable is named '{t}' (declare it at the top: var bool {t} = false)"));
        throw new StorySyntaxException($"unexpected '{t}'");
    }

    private static StoryExpression Expect(StoryExpression e, StoryType type, string op) => e.Type == type
        ? e
        : throw new StorySyntaxException($"'{op}' needs a {StoryExpression.TypeName(type)}, not a {StoryExpression.TypeName(e.Type)}");

    private string? Peek() => _at < _tokens.Count ? _tokens[_at] : null;

    /// <summary>
    /// Moves on only when the token matches, so a caller can try one token after another from the
    /// same place.
    /// </summary>
    private bool Accept(string token)
    {
        if (Peek() != token)
            return false;
        _at++;
        return true;
    }

    internal static bool IsKeyword(string word) => word is "and" or "or" or "not" or "true" or "false";

    private static List<string> Tokenize(string text)
    {
        var tokens = new List<string>();
        var at = 0;
        while (at < text.Length)
        {
            // Match searches onward from 'at' and may find a token further along. Comparing the
            // index catches the skipped character: in 'A $ B' the search at '$' finds the space
            // after it.
            var m = Token().Match(text, at);
            if (!m.Success || m.Index != at)
                throw new StorySyntaxException(text[at] == '"' ? "a text in quotes is not closed" : $"unexpected '{text[at]}'");
            // A quoted text of spaces still has its quotes here, so it is kept.
            if (!string.IsNullOrWhiteSpace(m.Value))
                tokens.Add(m.Value);
            at += m.Length;
        }
        return tokens;
    }

    /// <summary>
    /// The two-character operators come before the single ones; otherwise '&lt;=' would be read as
    /// '&lt;' and then fail on '='. A minus is its own token, so '-5' is two.
    /// </summary>
    [GeneratedRegex(@"\s+|""(?:[^""\\]|\\"")*""|==|!=|<=|>=|[<>()+\-]|[A-Za-z_][A-Za-z0-9_]*|[0-9]+")]
    private static partial Regex Token();

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    internal static partial Regex Identifier();
}
