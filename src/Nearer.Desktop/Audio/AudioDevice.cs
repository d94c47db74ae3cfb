using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Nearer.Engine.Audio;
using Nearer.Engine.Diagnostics;
using SDL;

namespace Nearer.Desktop.Audio;

/// <summary>
/// The sound card, pulling the game's mix on its own thread: 48 kHz stereo float. Without a device
/// it is simply not there, and the game plays on in silence.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private readonly IAudioOutput _output;
    private readonly Log _log;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private float[] _buffer = new float[4096];
    private bool _failed;

    private AudioDevice(IAudioOutput output, Log log)
    {
        _output = output;
        _log = log;
    }

    /// <summary>Opens the default playback device, or logs one line and returns null.</summary>
    public static AudioDevice? TryOpen(IAudioOutput output, Log log)
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning($"no sound ({SDL3.SDL_GetError()}); playing on in silence");
            return null;
        }
        var device = new AudioDevice(output, log);
        device._self = GCHandle.Alloc(device);
        var wanted = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = IAudioOutput.Channels,
            freq = IAudioOutput.SampleRate,
        };
        device._stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, GCHandle.ToIntPtr(device._self));
        if (device._stream is null || !SDL3.SDL_ResumeAudioStreamDevice(device._stream))
        {
            log.Warning($"no sound device ({SDL3.SDL_GetError()}); playing on in silence");
            device.Dispose();
            return null;
        }
        log.Info($"sound through {SDL3.SDL_GetCurrentAudioDriver()}");
        return device;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes <= 0 || GCHandle.FromIntPtr(userdata).Target is not AudioDevice device)
            return;
        device.Fill(stream, additionalBytes);
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        // Whole stereo frames only.
        var samples = bytes / sizeof(float) / IAudioOutput.Channels * IAudioOutput.Channels;
        if (samples == 0)
            return;
        if (_buffer.Length < samples)
            _buffer = new float[samples];
        var span = _buffer.AsSpan(0, samples);
        try
        {
            if (_failed)
                span.Clear();
            else
                _output.Render(span);
        }
        catch (Exception e)
        {
            // An exception must not cross into the device's thread; the rest plays as silence.
            _failed = true;
            span.Clear();
            _log.Exception(e, "sound mix");
        }
        fixed (float* p = span)
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)p, samples * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
        {
            SDL3.SDL_DestroyAudioStream(_stream);
            _stream = null;
        }
        if (_self.IsAllocated)
            _self.Free();
    }
}
