using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The device's vibration. A desk has no motor, so a buzz is a short hum through the sound effects
/// and a shiver of the whole picture.
/// </summary>
public sealed class Handheld : IWorldSystem
{
    public const string BuzzClip = "audio/se/device-buzz.ogg";

    private const float ShiverSeconds = 0.3f;
    private const float ShiverPixels = 7f;

    private float _shiverLeft;

    public FramePhase Phase => FramePhase.Late;

    /// <summary>How many times the device has buzzed since the game started.</summary>
    public int Vibrations { get; private set; }

    public static Handheld Of(World world)
    {
        var h = world.System<Handheld>();
        if (h is null)
        {
            h = new Handheld();
            world.AddSystem(h);
        }
        return h;
    }

    /// <summary>One buzz of the device.</summary>
    public static void Vibrate() => Of(World.Current).Buzz();

    public void Buzz()
    {
        var world = World.Current;
        Vibrations++;
        _shiverLeft = ShiverSeconds;
        if (world.TryService<AudioEngine>() is { } audio && MySEController._instance.audiosource is { } source)
            source.PlayOneShot(audio.LoadClip(BuzzClip, keepForRun: true));
    }

    public void Tick(World world)
    {
        if (_shiverLeft <= 0 || world.TryService<Screen>() is not { } screen)
            return;
        _shiverLeft -= world.Clock.UnscaledDeltaTime;
        if (_shiverLeft <= 0)
        {
            screen.Shake = Vector2.Zero;
        }
        else
        {
            // Side to side a little faster than up and down, dying away.
            var strength = ShiverPixels * _shiverLeft / ShiverSeconds;
            var t = _shiverLeft * 90f;
            screen.Shake = new Vector2(MathF.Sin(t) * strength, MathF.Sin(t * 0.7f + 1) * strength * 0.5f);
        }
        world.MarkChanged();
    }
}
