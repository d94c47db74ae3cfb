namespace Nearer.Engine.Art;

/// <summary>A picture or kit file that cannot be used as it stands: names the file, the line when
/// known, and what is wrong, so that content authors can fix it without a debugger.</summary>
public sealed class ArtException : Exception
{
    public ArtException(string file, int line, string reason)
        : base(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}")
    {
        File = file;
        Line = line;
        Reason = reason;
    }

    public ArtException(string file, int line, string reason, Exception inner)
        : base(line > 0 ? $"{file}:{line}: {reason}" : $"{file}: {reason}", inner)
    {
        File = file;
        Line = line;
        Reason = reason;
    }

    /// <summary>Path under the art root, with forward slashes.</summary>
    public string File { get; }

    /// <summary>1-based line, or 0 when the fault is not tied to one.</summary>
    public int Line { get; }

    public string Reason { get; }
}
