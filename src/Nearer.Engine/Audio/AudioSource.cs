using Nearer.Engine.Scenes;

namespace Nearer.Engine.Audio;

/// <summary>
/// Plays clips from an object. Where it is and whether it plays advance on the game's clock (whatever
/// the time scale), so a world without a device behaves like one with; the mixer follows. It stops
/// when disabled and ends with its object.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _shots = new();
    private Voice? _main;
    private float _volume = 1f;
    private float _pitch = 1f;
    private double? _startAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Clearing it while a loop plays lets the current pass finish, then stops.</summary>
    public bool Loop { get; set; }

    /// <summary>0 to 1; levels may set it every frame.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed, which raises the tone with it; 0.05 to 4.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 4f);
    }

    /// <summary>Plays the clip whenever the source is enabled, from the end of that frame.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The mixer group whose level applies; none plays at the source's own level.</summary>
    public AudioMixerGroup? Output { get; set; }

    public bool IsPlaying => (_main is { Paused: false }) || _shots.Exists(s => !s.Paused);

    public bool IsPaused => _main is { Paused: true } || _shots.Exists(s => s.Paused);

    /// <summary>
    /// Seconds into the clip. Set while stopped, it is where the next Play starts. Setting it on a
    /// streamed clip reopens the file and reads up to the place, so it is for rare jumps, not every frame.
    /// </summary>
    public float Time
    {
        get => _main?.Seconds ?? (float)(_startAt ?? 0);
        set
        {
            var clip = _main?.Clip ?? Clip;
            var seconds = clip is null ? 0 : Math.Clamp(value, 0f, MathF.Max(0f, clip.Length - 1e-4f));
            if (_main is not null)
                Engine.Seek(_main, Math.Round(seconds * (double)IAudioOutput.SampleRate));
            else
                _startAt = seconds;
        }
    }

    private AudioEngine Engine => World.Service<AudioEngine>();

    /// <summary>Starts the clip from the beginning (or from a time set while stopped).</summary>
    public void Play()
    {
        Engine.CancelAutoPlay(this);
        StopMain();
        var start = Math.Round((_startAt ?? 0) * (double)IAudioOutput.SampleRate);
        _startAt = null;
        if (Clip is not null && Usable(Clip))
            _main = Engine.Start(this, Clip, oneShot: false, 1f, start);
    }

    /// <summary>Plays a clip once over whatever is playing, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            World.Log.Warning($"'{GameObject.Path}': one-shot of no clip");
            return;
        }
        if (Usable(clip) && Engine.Start(this, clip, oneShot: true, MathF.Max(0f, volumeScale), 0) is { } v)
            _shots.Add(v);
    }

    public void Stop()
    {
        if (World.TryService<AudioEngine>() is not { } engine)
            return;
        engine.CancelAutoPlay(this);
        _startAt = null;
        StopMain();
        foreach (var s in _shots)
            engine.Free(s);
        _shots.Clear();
        engine.StopPlayOuts(this);
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Engine.QueueAutoPlay(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>Told by the engine when a voice of this source reaches its end.</summary>
    internal void VoiceEnded(Voice v)
    {
        if (v == _main)
            _main = null;
        else
            _shots.Remove(v);
    }

    private void SetPaused(bool paused)
    {
        if (_main is not null)
            _main.Paused = paused;
        foreach (var s in _shots)
            s.Paused = paused;
    }

    private void StopMain()
    {
        if (_main is null)
            return;
        Engine.Free(_main);
        _main = null;
    }

    private bool Usable(AudioClip clip)
    {
        if (!clip.IsReleased)
            return true;
        World.Log.Warning($"'{GameObject.Path}': '{clip.Name}' was released with its scene");
        return false;
    }
}
