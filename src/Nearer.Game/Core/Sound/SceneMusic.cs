/*
 * Passes the story's music commands to the music manager found in the world at the moment of each
 * call, so it holds no manager that a scene change could leave stale. Without a manager, playing
 * and stopping do nothing.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Core.Sound;

/// <summary>What the scripts' music lines reach: the current scene's music manager.</summary>
public sealed class SceneMusic(World world) : IStoryMusic
{
    public void Play(string clip, bool loop, float fadeSeconds)
    {
        if (world.FindObjectOfType<MusicManager>() is { } music)
            music.PlayMusic(world.Service<AudioEngine>().LoadClip(clip), loop, fadeSeconds, 0);
    }

    public void Stop(float fadeSeconds)
    {
        if (world.FindObjectOfType<MusicManager>() is not { MusicSource: { } source } music)
            return;
        if (fadeSeconds <= 0)
        {
            music.StopMusic();
            return;
        }
        var volume = source.Volume;
        // The old volume is put back only after the stop, so the fade ends in silence and the next
        // clip is not left at volume 0.
        Tween.To(volume, 0f, v => source.Volume = v, fadeSeconds, music.GameObject).SetEase(Ease.Linear)
            .OnComplete(() => { music.StopMusic(); source.Volume = volume; });
    }

    /// <summary>
    /// Looks for the file under the content root without loading it.
    /// </summary>
    public bool HasClip(string clip) => File.Exists(Path.Combine(world.Service<AudioEngine>().ContentRoot, clip));
}
