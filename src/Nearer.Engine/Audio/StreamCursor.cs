using NVorbis;

namespace Nearer.Engine.Audio;

/// <summary>
/// One voice's reader of a streamed clip: a window of decoded stereo frames (at the file's rate)
/// around the play position, refilled from the file as the voice moves on. Used on the audio thread.
/// </summary>
internal sealed class StreamCursor : IDisposable
{
    private const int WindowFrames = 4096;

    private readonly VorbisReader _reader;
    private readonly int _channels;
    private readonly float[] _decoded;
    private readonly float[] _window = new float[WindowFrames * 2];
    private long _start;
    private int _count;
    private long _next;

    public StreamCursor(string file)
    {
        _reader = new VorbisReader(file);
        _channels = _reader.Channels;
        _decoded = new float[WindowFrames * _channels];
        TotalFrames = _reader.TotalSamples;
    }

    public long TotalFrames { get; }

    /// <summary>Frame <paramref name="i"/> and the one after it (the same again at the end), for interpolation.</summary>
    public void Pair(long i, out float l0, out float r0, out float l1, out float r1)
    {
        if (i < _start || i + 1 >= _start + _count)
            Fill(i);
        var k = (int)(i - _start);
        if (k >= _count)
        {
            l0 = r0 = l1 = r1 = 0;
            return;
        }
        l0 = _window[2 * k];
        r0 = _window[2 * k + 1];
        var n = k + 1 < _count ? k + 1 : k;
        l1 = _window[2 * n];
        r1 = _window[2 * n + 1];
    }

    private void Fill(long i)
    {
        if (i >= _start && i < _start + _count)
        {
            // Moving on: keep what is still ahead and read after it.
            var keep = (int)(_start + _count - i);
            Array.Copy(_window, 2 * (i - _start), _window, 0, 2 * keep);
            _start = i;
            _count = keep;
        }
        else
        {
            _start = i;
            _count = 0;
        }
        var want = _start + _count;
        if (_next != want)
        {
            _reader.SeekTo(want);
            _next = want;
        }
        while (_count < WindowFrames)
        {
            var got = _reader.ReadSamples(_decoded, 0, (WindowFrames - _count) * _channels) / _channels;
            if (got == 0)
                break;
            for (var f = 0; f < got; f++)
            {
                var l = _decoded[f * _channels];
                _window[2 * (_count + f)] = l;
                _window[2 * (_count + f) + 1] = _channels == 2 ? _decoded[f * 2 + 1] : l;
            }
            _count += got;
            _next += got;
        }
    }

    public void Dispose() => _reader.Dispose();
}
