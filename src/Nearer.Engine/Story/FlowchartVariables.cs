/*
 * Holds the current values of the script's variables. Game code goes through typed accessors that
 * check name and type against the script's declarations, while running blocks read and write by
 * name without that check. Loading a script resets them all.
 */
namespace Nearer.Engine.Story;

public sealed partial class Flowchart
{
    /// <summary>
    /// Names are case-sensitive, as in the declaration check.
    /// </summary>
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public bool HasVariable(string name) => Loaded.VariableList.Any(v => v.Name == name);

    public bool GetBooleanVariable(string name) => (bool)Value(name, StoryType.Bool);

    public void SetBooleanVariable(string name, bool value) => Assign(name, StoryType.Bool, value);

    public int GetIntegerVariable(string name) => (int)Value(name, StoryType.Int);

    public void SetIntegerVariable(string name, int value) => Assign(name, StoryType.Int, value);

    public string GetStringVariable(string name) => (string)Value(name, StoryType.String);

    /// <summary>
    /// Null is stored as an empty string, so a string variable set here never holds null.
    /// </summary>
    public void SetStringVariable(string name, string value) => Assign(name, StoryType.String, value ?? "");

    /// <summary>What a script's expressions read; every name was checked when it loaded.</summary>
    internal object ValueOf(string name) => _values[name];

    internal void SetValue(string name, object value) => _values[name] = value;

    private object Value(string name, StoryType type)
    {
        // Must come before the lookup: it loads the script if needed, and loading fills the
        // values.
        Check(name, type);
        return _values[name];
    }

    private void Assign(string name, StoryType type, object value)
    {
        Check(name, type);
        _values[name] = value;
    }

    // A misspelt or mistyped variable in game code is a fault, not a silent default.
    private void Check(string name, StoryType type)
    {
        var v = Loaded.VariableList.FirstOrDefault(x => x.Name == name)
            ?? throw new KeyNotFoundException($"{Loaded.File} declares no variable '{name}'");
        if (v.Type != type)
            throw new InvalidOperationException($"'{name}' in {Loaded.File} is a {StoryExpression.TypeName(v.Type)}, not a {StoryExpression.TypeName(type)}");
    }

    private void ResetVariables(StoryScript script)
    {
        // Drops the previous script's variables, which stay here until the next script loads.
        _values.Clear();
        foreach (var v in script.VariableList)
            _values[v.Name] = v.Initial;
    }
}
