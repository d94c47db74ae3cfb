namespace Nearer.Engine.Diagnostics;

/// <summary>The game's log. Lines go to the sinks the host adds (a bounded file on the desktop, a list in tests).</summary>
public sealed class Log
{
    private readonly List<Action<LogLevel, string>> _sinks = new();

    public void AddSink(Action<LogLevel, string> sink) => _sinks.Add(sink);

    public void Info(string line) => Write(LogLevel.Info, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);
    public void Exception(Exception e, string where) => Write(LogLevel.Exception, $"{where}: {e}");

    private void Write(LogLevel level, string line)
    {
        foreach (var sink in _sinks)
            sink(level, line);
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
