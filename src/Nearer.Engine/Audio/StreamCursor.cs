using NVorbis;

namespace Nearer.Engine.Audio;

/// <summary>
/// One voice's reader of a streamed clip: a queue of decoded stereo frames (at the file's rate) that
/// the game thread keeps topped up and the mixer takes from, so decoding and file reads stay off the
/// device's thread unless the game falls far behind. It reads on round the end of the file, ready for
/// a loop. The decoder's seeks land off their mark (and can hang), so it only ever goes back to the
/// start; a voice that starts part-way skips there when it is made, on the game thread.
/// </summary>
internal sealed class StreamCursor : IDisposable
{
    /// <summary>Kept decoded ahead of the mixer: enough to ride out a slow frame or a scene load.</summary>
    public const int AheadFrames = 32768;

    private const int ChunkFrames = 4096;
    private const int Capacity = AheadFrames + 2 * ChunkFrames;

    private readonly VorbisReader _reader;
    private readonly int _channels;
    private readonly float[] _decoded;
    private readonly float[] _ring = new float[Capacity * 2];
    private long _head;
    private int _count;
    private long _fileFrame;

    public StreamCursor(string file, long startFrame)
    {
        _reader = new VorbisReader(file);
        _channels = _reader.Channels;
        _decoded = new float[ChunkFrames * _channels];
        TotalFrames = _reader.TotalSamples;
        for (var skip = Math.Clamp(startFrame, 0, Math.Max(0, TotalFrames - 1)); skip > 0;)
        {
            var got = Decode((int)Math.Min(skip, ChunkFrames));
            if (got == 0)
                break;
            skip -= got;
        }
        TopUp();
    }

    public long TotalFrames { get; }

    /// <summary>Decodes until the queue holds its share ahead; the game thread calls it every frame.</summary>
    public void TopUp()
    {
        while (_count < AheadFrames && Append())
        {
        }
    }

    /// <summary>
    /// The frame <paramref name="index"/> frames after the start, and the one after it. Frames before it
    /// are let go. Out of data only when the file holds none.
    /// </summary>
    public void Pair(long index, out float l0, out float r0, out float l1, out float r1)
    {
        while (index >= _head)
        {
            var drop = (int)Math.Min(index - _head, _count);
            _head += drop;
            _count -= drop;
            if ((_head == index && _count >= 2) || !Append())
                break;
        }
        if (_head != index || _count == 0)
        {
            l0 = r0 = l1 = r1 = 0;
            return;
        }
        var a = (int)(_head % Capacity) * 2;
        var b = _count > 1 ? (int)((_head + 1) % Capacity) * 2 : a;
        l0 = _ring[a];
        r0 = _ring[a + 1];
        l1 = _ring[b];
        r1 = _ring[b + 1];
    }

    /// <summary>Decodes one chunk onto the end of the queue, going round to the start at the end of the file.</summary>
    private bool Append()
    {
        var room = Math.Min(ChunkFrames, Capacity - _count);
        if (room <= 0)
            return false;
        var got = Decode(room);
        if (got == 0)
        {
            if (_fileFrame == 0)
                return false;
            _reader.SeekTo(0);
            _fileFrame = 0;
            got = Decode(room);
            if (got == 0)
                return false;
        }
        for (var f = 0; f < got; f++)
        {
            var at = (int)((_head + _count + f) % Capacity) * 2;
            var l = _decoded[f * _channels];
            _ring[at] = l;
            _ring[at + 1] = _channels == 2 ? _decoded[f * 2 + 1] : l;
        }
        _count += got;
        return true;
    }

    private int Decode(int frames)
    {
        var got = _reader.ReadSamples(_decoded, 0, frames * _channels) / _channels;
        _fileFrame += got;
        return got;
    }

    public void Dispose() => _reader.Dispose();
}
