using System.Globalization;
using System.Text;
using Nearer.Engine.Diagnostics;

namespace Nearer.Desktop.Hosting;

/// <summary>
/// The game's log on disk, kept small: past the limit the file becomes the one old log (replacing
/// the previous old one) and a new file starts. Writing never throws: a full disk costs the log,
/// not the game. Safe to call from the audio thread.
/// </summary>
public sealed class FileLog : IDisposable
{
    public const long DefaultLimit = 1024 * 1024;

    private readonly object _gate = new();
    private readonly long _limit;
    private FileStream? _stream;
    private bool _broken;

    public FileLog(string path, long limit = DefaultLimit)
    {
        Path = path;
        _limit = limit;
    }

    public string Path { get; }

    /// <summary>Where the previous log goes: game.log becomes game.old.log.</summary>
    public string OldPath => System.IO.Path.ChangeExtension(Path, ".old" + System.IO.Path.GetExtension(Path));

    public void Write(LogLevel level, string line)
    {
        var text = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {line}\n";
        var bytes = Encoding.UTF8.GetBytes(text);
        // One huge line (a deep stack trace) must not blow the bound either.
        if (bytes.Length > _limit / 2)
            bytes = Encoding.UTF8.GetBytes(text[..(int)Math.Min(text.Length, _limit / 8)] + " [cut]\n");
        lock (_gate)
        {
            if (_broken)
                return;
            try
            {
                _stream ??= Open();
                if (_stream.Length > 0 && _stream.Length + bytes.Length > _limit)
                {
                    _stream.Dispose();
                    File.Move(Path, OldPath, overwrite: true);
                    _stream = Open();
                }
                _stream.Write(bytes);
                _stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _broken = true;
                _stream?.Dispose();
                _stream = null;
            }
        }
    }

    private FileStream Open()
    {
        System.IO.Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stream?.Dispose();
            _stream = null;
            _broken = true;
        }
    }
}
