/*
 * Opens the file once to check its header and then takes one of two paths: a long sound becomes a
 * clip that keeps only its path, length and own rate, while a short one is decoded, made stereo
 * and resampled in memory. Failures inside the try surface as ContentException.
 */
using Nearer.Engine.Content;
using NVorbis;

namespace Nearer.Engine.Audio;

/// <summary>Reads an Ogg Vorbis file into a clip: decoded whole when short, left on disk when long.</summary>
internal static class ClipLoader
{
    public static AudioClip Load(string name, string file, float streamFromSeconds)
    {
        if (!File.Exists(file))
            throw new ContentException(name, "no such sound file");
        try
        {
            using var reader = new VorbisReader(file);
            var channels = reader.Channels;
            if (channels is < 1 or > 2)
                throw new ContentException(name, $"has {channels} channels; clips are mono or stereo");
            var frames = reader.TotalSamples;
            if (frames <= 0)
                throw new ContentException(name, "holds no sound");
            // Decided before any decoding: with a limit of 10, 441000 frames at 44100 Hz last
            // exactly 10 s and stream.
            if (frames / (double)reader.SampleRate >= streamFromSeconds)
                return AudioClip.Streamed(name, file, frames, reader.SampleRate);
            var raw = new float[frames * channels];
            var read = 0;
            int n;
            // ReadSamples may return less than asked, so it repeats until full or 0; an early end
            // just shortens the clip.
            while (read < raw.Length && (n = reader.ReadSamples(raw, read, raw.Length - read)) > 0)
                read += n;
            var stereo = Resampler.ToStereo(raw, channels, read / channels);
            return AudioClip.Create(name, Resampler.ToOutputRate(stereo, reader.SampleRate));
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException(name, $"cannot be read as Ogg Vorbis: {e.Message}");
        }
    }
}
