namespace Nearer.Engine.Content;

/// <summary>Bad content: names the file and, where known, the line, so a writer can find it.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int line, string message)
        : base(line > 0 ? $"{file}:{line}: {message}" : $"{file}: {message}")
    {
        File = file;
        Line = line;
    }

    public ContentException(string file, string message)
        : this(file, 0, message) { }

    public string File { get; }
    public int Line { get; }
}
