namespace Nearer.Engine.Audio;

/// <summary>The game's side of the voices: starting, advancing on the clock, ending, and handing over to the mixer.</summary>
public sealed partial class AudioEngine
{
    /// <summary>Sounds at once; a play beyond this is dropped with a warning.</summary>
    public const int VoiceLimit = 32;

    // A streamed voice's reader stays open this many frames after it is freed, for the mixer's fade.
    private const int CursorGraceFrames = 30;

    // Frames short of the end that count as the end: the clock's steps are floats.
    private const double EndSlack = 1e-3;

    private readonly Voice[] _voices;
    private readonly MixVoice[] _mix;
    private readonly Queue<int> _free = new();
    private readonly List<StreamCursor> _retired = new();
    private readonly List<AudioSource> _autoPlay = new();
    private readonly Lock _gate = new();

    /// <summary>Voices the game counts as playing (paused ones too).</summary>
    public int PlayingVoices => VoiceLimit - _free.Count;

    internal Voice? Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale, double startFrame)
    {
        if (_free.Count == 0)
        {
            _world.Log.Warning($"'{source.GameObject.Path}': all {VoiceLimit} voices are busy; '{clip.Name}' is not played");
            return null;
        }
        var cursor = clip.IsStreamed ? OpenCursor(clip, startFrame) : null;
        var v = _voices[_free.Dequeue()];
        Retire(v);
        v.Cursor = cursor;
        v.InUse = true;
        v.Source = source;
        v.Clip = clip;
        v.OneShot = oneShot;
        v.VolumeScale = volumeScale;
        v.Paused = false;
        v.PlaysOut = false;
        v.Position = v.StartFrame = startFrame;
        v.Generation++;
        return v;
    }

    internal void Seek(Voice v, double frame)
    {
        v.Position = v.StartFrame = frame;
        if (v.Clip is not { IsStreamed: true } clip)
        {
            v.SeekGeneration++;
            return;
        }
        // A streamed voice starts over with a reader already at the place, so the mixer never has to look for it.
        var cursor = OpenCursor(clip, frame);
        Retire(v);
        v.Cursor = cursor;
        v.Generation++;
    }

    private static StreamCursor OpenCursor(AudioClip clip, double outputFrame) =>
        new(clip.FilePath!, (long)(outputFrame * clip.FileRate / IAudioOutput.SampleRate));

    /// <summary>Ends a voice. Stopped, the mixer fades it out; come to its end, the mixer plays out what it has left.</summary>
    internal void Free(Voice v, bool playOut = false)
    {
        if (!v.InUse)
            return;
        v.InUse = false;
        v.PlaysOut = playOut;
        if (!playOut)
        {
            v.Source = null;
            v.Clip = null;
            // Stops come late in the frame too (destroyed objects, scene ends): the mixer hears at once.
            lock (_gate)
                _mix[v.Index].Active = false;
        }
        v.IdleFrames = 0;
        _free.Enqueue(v.Index);
    }

    /// <summary>Cuts the ends still sounding from a source that is being stopped.</summary>
    internal void StopPlayOuts(AudioSource source)
    {
        foreach (var v in _voices)
            if (v.PlaysOut && v.Source == source)
            {
                v.PlaysOut = false;
                v.Source = null;
                v.Clip = null;
            }
    }

    internal void QueueAutoPlay(AudioSource s)
    {
        if (!_autoPlay.Contains(s))
            _autoPlay.Add(s);
    }

    internal void CancelAutoPlay(AudioSource s) => _autoPlay.Remove(s);

    private void RunAutoPlays()
    {
        foreach (var s in _autoPlay.ToArray())
            if (_autoPlay.Remove(s) && s.IsActiveAndEnabled)
                _world.Guard(s, s.Play, "Play");
    }

    private void Advance(float dt)
    {
        foreach (var v in _voices)
        {
            if (!v.InUse)
            {
                if (v.Cursor is not null && ++v.IdleFrames > CursorGraceFrames)
                    Retire(v);
                continue;
            }
            var source = v.Source!;
            var clip = v.Clip!;
            if (v.Paused)
                continue;
            v.Position += dt * (double)IAudioOutput.SampleRate * source.Pitch;
            if (v.Position < clip.Frames - EndSlack)
                continue;
            if (v.Loops)
                v.Position = Math.Max(0, v.Position - clip.Frames * Math.Floor((v.Position + EndSlack) / clip.Frames));
            else
            {
                Free(v, playOut: true);
                source.VoiceEnded(v);
            }
        }
    }

    private void Retire(Voice v)
    {
        if (v.Cursor is null)
            return;
        _retired.Add(v.Cursor);
        v.Cursor = null;
    }

    /// <summary>Hands the voices' state to the mixer; readers it no longer sees are closed afterwards.</summary>
    private void Publish()
    {
        lock (_gate)
        {
            for (var i = 0; i < VoiceLimit; i++)
            {
                var v = _voices[i];
                var m = _mix[i];
                m.Generation = v.Generation;
                m.SeekGeneration = v.SeekGeneration;
                m.StartFrame = v.StartFrame;
                m.Cursor = v.Cursor;
                m.Cursor?.TopUp();
                // The game's clock runs a frame ahead of what the device has played: let an end sound.
                m.Active = v.InUse || v.PlaysOut;
                if (!m.Active)
                    continue;
                var source = v.Source!;
                m.Clip = v.Clip;
                m.Loop = v.InUse && v.Loops;
                m.Paused = v.Paused;
                m.Pitch = source.Pitch;
                m.Gain = source.Volume * v.VolumeScale * (source.Output?.Gain ?? 1f);
            }
        }
        foreach (var c in _retired)
            c.Dispose();
        _retired.Clear();
    }
}
