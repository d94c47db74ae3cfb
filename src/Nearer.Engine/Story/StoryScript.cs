namespace Nearer.Engine.Story;

/// <summary>A variable declared at the top of a script, with its starting value.</summary>
public sealed record StoryVariable(string Name, StoryType Type, object Initial, int Line);

/// <summary>A named block of a script: the steps it runs, in order.</summary>
internal sealed class StoryBlock(string name, int line)
{
    public string Name { get; } = name;
    public int Line { get; } = line;
    public List<StoryInstruction> Instructions { get; } = new();
}

/// <summary>
/// A loaded story script. Its lines are translated by key: the script's name (its path under
/// content/story without ".story"), a dot and the line's id, as in "chapter1/level1.ten-minutes".
/// </summary>
public sealed class StoryScript
{
    internal StoryScript(string name, string file)
    {
        Name = name;
        File = file;
    }

    public string Name { get; }

    /// <summary>Where the script came from, for errors.</summary>
    public string File { get; }

    public IReadOnlyList<StoryVariable> Variables => VariableList;

    public IEnumerable<string> BlockNames => Blocks.Keys;

    /// <summary>Every translatable line: its key and its English.</summary>
    public IReadOnlyDictionary<string, string> Lines => LineTexts;

    public bool HasBlock(string name) => Blocks.ContainsKey(name);

    public string KeyOf(string id) => $"{Name}.{id}";

    internal List<StoryVariable> VariableList { get; } = new();
    internal Dictionary<string, StoryBlock> Blocks { get; } = new(StringComparer.Ordinal);
    internal Dictionary<string, string> LineTexts { get; } = new(StringComparer.Ordinal);

    internal IEnumerable<StoryInstruction> AllInstructions => Blocks.Values.SelectMany(b => b.Instructions);
}
