namespace Nearer.Engine.Audio;

/// <summary>A bus of a mixer. Its gain is its own level times its parents', up to the master.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, float volumeDb)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        VolumeDb = volumeDb;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>"Master/Music/Rain": the names from the master down.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Decibels: 0 passes the sound unchanged; -80 and below (and minus infinity) is silence.</summary>
    public float VolumeDb { get; set; }

    public float Gain => Decibels.ToGain(VolumeDb) * (Parent?.Gain ?? 1f);

    public override string ToString() => $"{Mixer.Name}/{Path}";
}
