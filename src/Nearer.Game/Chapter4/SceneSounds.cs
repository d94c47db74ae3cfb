using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter4;

/// <summary>
/// A level's own sources obey the options' sliders like the shared players: effects and ambience
/// through the effects mixer, what plays as music through the music mixer.
/// </summary>
public static class SceneSounds
{
    public const string Effects = "SEController", Music = "MusicController";

    public static void ToEffects(World world, params AudioSource?[] sources) => Route(world, Effects, sources);

    public static void ToMusic(World world, params AudioSource?[] sources) => Route(world, Music, sources);

    private static void Route(World world, string mixer, AudioSource?[] sources)
    {
        if (world.TryService<AudioEngine>() is not { } audio)
            return;
        AudioMixerGroup group;
        try
        {
            group = audio.Group(mixer);
        }
        catch (Exception e) when (e is Nearer.Engine.Content.ContentException or IOException)
        {
            world.Log.Error($"a level's sounds play without volume control: {e.Message}");
            return;
        }
        foreach (var source in sources)
            if (source is not null)
                source.Output = group;
    }
}
