namespace Nearer.Engine.Story;

/// <summary>
/// What the music lines of a script ask of the game's music player, a service on the world.
/// Clips are content paths ("audio/music/studio.ogg").
/// </summary>
public interface IStoryMusic
{
    void Play(string clip, bool loop, float fadeSeconds);

    void Stop(float fadeSeconds);

    /// <summary>Asked when a script loads, so that a misspelt clip is an error with its line.</summary>
    bool HasClip(string clip) => true;
}
