/*
 * Owns the one audio source that a scene's music plays through. Awake creates the source, so it
 * exists before Start loads the mixer, routes the source into it and applies the saved music
 * volume. Play requests then swap the clip, either at once or after fading out the old one. Fades
 * act on the source's own volume, while the player's setting acts on the mixer, so neither
 * overwrites the other.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Core.Sound;

/// <summary>
/// The scene's music, on the story manager object: one looping source routed into the
/// "MusicController" mixer, so the options can set the music volume.
/// </summary>
public sealed class MusicManager : Component
{
    public AudioSource? MusicSource { get; private set; }
    public AudioMixer? mixer { get; private set; }

    /// <summary>A clip the scene sets to play at once (the title's theme).</summary>
    public AudioClip? SceneMusic { get; set; }

    protected override void Awake()
    {
        MusicSource = GameObject.AddComponent<AudioSource>();
        MusicSource.PlayOnAwake = false;
        MusicSource.Loop = true;
        // SceneMusic must be set before Awake, since this class reads it only here.
        MusicSource.Clip = SceneMusic;
    }

    protected override void Start()
    {
        try
        {
            mixer = World.Service<AudioEngine>().LoadMixer("MusicController");
        }
        catch (ContentException e)
        {
            // The mixer stays null after this, and both calls below then do nothing.
            World.Log.Error($"music plays without volume control: {e.Message}");
        }
        SetVolumeController();
        SetVolumeByMixer(GameController._instance.volume_music);
    }

    public void SetVolumeController()
    {
        if (MusicSource is not null && mixer is not null)
            MusicSource.Output = mixer.FindMatchingGroups("Master").FirstOrDefault();
    }

    /// <summary>
    /// Asking for the clip the source already holds changes nothing, so a repeated request does not
    /// restart the music.
    /// </summary>
    public void PlayMusic(AudioClip musicClip, bool loop, float fadeDuration, float atTime)
    {
        if (MusicSource is null || MusicSource.Clip == musicClip)
            return;
        PlayMusicDontCheck(musicClip, loop, fadeDuration, atTime);
    }

    public void PlayMusicDontCheck(AudioClip musicClip, bool loop, float fadeDuration, float atTime)
    {
        var source = MusicSource;
        if (source is null)
            return;
        if (fadeDuration <= 0)
        {
            Begin(source, musicClip, loop, atTime);
            return;
        }
        var volume = source.Volume;
        // Only the old clip fades; the new one begins at the volume read before the fade. With
        // volume 0.8 and a fade of 2 seconds, the source sinks from 0.8 to 0, then the new clip
        // starts and 0.8 is put back.
        Tween.To(volume, 0f, v => source.Volume = v, fadeDuration, GameObject)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                Begin(source, musicClip, loop, atTime);
                source.Volume = volume;
            });
    }

    public void SetVolumeByMixer(float value) => mixer?.SetFloat("Volume", VolumeFormula.Decibels(value));

    public void StopMusic() => MusicSource?.Stop();

    private static void Begin(AudioSource source, AudioClip clip, bool loop, float atTime)
    {
        source.Clip = clip;
        source.Loop = loop;
        source.Time = atTime;
        source.Play();
    }
}
