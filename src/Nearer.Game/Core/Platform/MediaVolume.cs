using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The device's media volume, over everything the game plays, in the fifteen steps of a phone's keys.
/// On a desk the keys are + and -, and they change the game's own volume, never the machine's; a small
/// indicator shows the level whenever it changes.
/// </summary>
public sealed class MediaVolume : IWorldSystem
{
    public const int Steps = 15;
    public const string IndicatorTemplate = "MediaVolumeIndicator";

    private float _volume = 10f / Steps;
    private GameObject? _indicator;

    public FramePhase Phase => FramePhase.Late;

    /// <summary>0 to 1, 1 at the top.</summary>
    public float Volume
    {
        get => _volume;
        set => Set(value, show: false);
    }

    public static MediaVolume Of(World world)
    {
        var m = world.System<MediaVolume>();
        if (m is null)
        {
            m = new MediaVolume();
            world.AddSystem(m);
        }
        return m;
    }

    public void Tick(World world)
    {
        if (world.TryService<InputSystem>()?.State is not { } input)
            return;
        var step = (input.GetKeyDown(Key.Plus) ? 1 : 0) - (input.GetKeyDown(Key.Minus) ? 1 : 0);
        if (step != 0)
            Set(MathF.Round(_volume * Steps + step) / Steps, show: true);
        Apply(world);
    }

    private void Set(float volume, bool show)
    {
        _volume = Math.Clamp(volume, 0, 1);
        if (show && World.CurrentOrNull is { } world)
            Show(world);
    }

    // Loudness follows the square of the level, as a phone's steps sound about even.
    private void Apply(World world)
    {
        if (world.TryService<AudioEngine>() is { } audio)
            audio.MasterVolume = _volume * _volume;
    }

    private void Show(World world)
    {
        if (_indicator is not { IsAlive: true })
        {
            if (world.TryService<ContentScenes>() is not { } scenes)
                return;
            _indicator = scenes.Instantiate(world, IndicatorTemplate);
            world.DontDestroyOnLoad(_indicator);
        }
        _indicator.GetComponent<MediaVolumeIndicator>()?.Show(_volume);
    }
}
