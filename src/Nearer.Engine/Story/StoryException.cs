namespace Nearer.Engine.Story;

/// <summary>A script line that failed while playing (a hook threw, a dialog is missing), named by file and line.</summary>
public sealed class StoryException(string file, int line, string message, Exception? inner = null)
    : Exception($"{file}:{line}: {message}", inner)
{
    public string File { get; } = file;
    public int Line { get; } = line;
}
