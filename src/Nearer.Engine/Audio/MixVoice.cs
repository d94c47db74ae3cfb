namespace Nearer.Engine.Audio;

/// <summary>
/// One voice as the mixer plays it. The game thread writes the public fields and the audio thread
/// plays them, both only under the engine's lock. The voice runs on by itself between frames; the
/// game's clock decides when it starts, seeks and ends.
/// </summary>
internal sealed class MixVoice
{
    /// <summary>Changes within about 5 ms, so that stops, pauses and level steps do not click.</summary>
    private const float RampPerFrame = 1f / 240f;

    public int Generation;
    public int SeekGeneration;
    public AudioClip? Clip;
    public StreamCursor? Cursor;
    public bool Active;
    public bool Loop;
    public bool Paused;
    public float Gain;
    public float Pitch = 1f;

    /// <summary>Where a start or a seek begins, in frames at the output rate.</summary>
    public double StartFrame;

    private int _playing = -1;
    private int _seek;
    private float[]? _data;
    private double _pos;
    private double _streamed;
    private double _total;
    private double _rate;
    private float _gain;
    private bool _ended = true;

    public void Mix(Span<float> output)
    {
        if (_playing != Generation)
            Begin();
        else if (_seek != SeekGeneration)
        {
            _seek = SeekGeneration;
            _pos = StartFrame * _rate;
        }
        if (_data is null && Cursor is null)
            _ended = true;
        if (_ended)
            return;
        var target = Active && !Paused ? Gain : 0f;
        var step = _rate * Pitch;
        var frames = output.Length / 2;
        for (var f = 0; f < frames; f++)
        {
            if (_gain != target)
                _gain = _gain < target ? MathF.Min(target, _gain + RampPerFrame) : MathF.Max(target, _gain - RampPerFrame);
            if (_gain == 0f && (Paused || !Active))
            {
                // Faded out: a paused voice holds its place, a stopped one ends.
                _ended = !Active;
                if (_ended)
                    _data = null;
                return;
            }
            if (_pos >= _total)
            {
                if (!Loop)
                {
                    _ended = true;
                    _data = null;
                    return;
                }
                _pos -= _total;
            }
            var k = (long)_pos;
            var t = (float)(_pos - k);
            Read(k, out var l0, out var r0, out var l1, out var r1);
            output[2 * f] += (l0 + (l1 - l0) * t) * _gain;
            output[2 * f + 1] += (r0 + (r1 - r0) * t) * _gain;
            _pos += step;
            _streamed += step;
        }
    }

    private void Begin()
    {
        _playing = Generation;
        _seek = SeekGeneration;
        _data = Clip?.Samples;
        _ended = !Active || (_data is null && Cursor is null);
        if (_ended)
            return;
        _rate = Cursor is null ? 1.0 : Clip!.FileRate / (double)IAudioOutput.SampleRate;
        _total = _data is not null ? _data.Length / 2 : Cursor!.TotalFrames;
        _pos = StartFrame * _rate;
        // The reader begins at the whole frame the start falls in and reads on round the loop.
        _streamed = _pos - Math.Floor(_pos);
        // A sound starts at its level at once: a ramp would blunt its attack.
        _gain = Gain;
    }

    private void Read(long k, out float l0, out float r0, out float l1, out float r1)
    {
        if (_data is null)
        {
            Cursor!.Pair((long)_streamed, out l0, out r0, out l1, out r1);
            return;
        }
        var i = (int)k * 2;
        var n = k + 1 < (long)_total ? i + 2 : i;
        l0 = _data[i];
        r0 = _data[i + 1];
        l1 = _data[n];
        r1 = _data[n + 1];
    }
}
