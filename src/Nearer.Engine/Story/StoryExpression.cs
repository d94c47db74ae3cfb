/*
 * Holds a condition or value as a tree that can be evaluated again and again while a script plays.
 * Literals and variables are the leaves; unary and binary nodes evaluate their operands and
 * combine the results. Values travel as boxed bool, int or string, and the nodes cast them without
 * checking, relying on StoryExpressionParser having compared the types when it built the tree.
 */
namespace Nearer.Engine.Story;

/// <summary>The kinds of value a story variable holds.</summary>
public enum StoryType
{
    Bool,
    Int,
    String,
}

/// <summary>A condition or value in a script, with its type fixed when the script loads.</summary>
internal abstract class StoryExpression
{
    public abstract StoryType Type { get; }

    /// <summary>
    /// The function gives a variable's current value by name. That value must be of the type the
    /// variable was declared with, or a cast in a parent node throws.
    /// </summary>
    public abstract object Evaluate(Func<string, object> variable);

    public static string TypeName(StoryType t) => t switch
    {
        StoryType.Bool => "bool",
        StoryType.Int => "int",
        _ => "string",
    };
}

internal sealed class LiteralExpression(object value) : StoryExpression
{
    public object Value => value;

    public override StoryType Type => value switch
    {
        bool => StoryType.Bool,
        int => StoryType.Int,
        _ => StoryType.String,
    };

    public override object Evaluate(Func<string, object> variable) => value;
}

internal sealed class VariableExpression(string name, StoryType type) : StoryExpression
{
    public override StoryType Type => type;

    public override object Evaluate(Func<string, object> variable) => variable(name);
}

internal sealed class UnaryExpression(string op, StoryExpression operand) : StoryExpression
{
    /// <summary>
    /// Both operators keep their operand's type: 'not' takes and gives a bool, minus an int.
    /// </summary>
    public override StoryType Type => operand.Type;

    public override object Evaluate(Func<string, object> variable) => op == "not"
        ? !(bool)operand.Evaluate(variable)
        : -(int)operand.Evaluate(variable);
}

internal sealed class BinaryExpression(string op, StoryExpression left, StoryExpression right) : StoryExpression
{
    public override StoryType Type => op is "+" or "-" ? StoryType.Int : StoryType.Bool;

    public override object Evaluate(Func<string, object> variable)
    {
        // "and" and "or" look at the right side only when they must, as a writer would expect.
        if (op == "and")
            return (bool)left.Evaluate(variable) && (bool)right.Evaluate(variable);
        if (op == "or")
            return (bool)left.Evaluate(variable) || (bool)right.Evaluate(variable);
        // Equals compares the boxed values, not the boxes, so 3 == 3 holds for two separate
        // objects; == on object would compare references.
        var a = left.Evaluate(variable);
        var b = right.Evaluate(variable);
        return op switch
        {
            "==" => a.Equals(b),
            "!=" => !a.Equals(b),
            "<" => (int)a < (int)b,
            ">" => (int)a > (int)b,
            "<=" => (int)a <= (int)b,
            ">=" => (int)a >= (int)b,
            "+" => (int)a + (int)b,
            _ => (int)a - (int)b,
        };
    }
}
