using Nearer.Engine.Story;
using Nearer.Engine.Text;

namespace Nearer.Routes;

public sealed partial class Player
{
    /// <summary>
    /// The words of a line or option as the game shows them now. Routes name options as they read in
    /// Chinese, so that the same route also plays in English; words with no Chinese key stay as given.
    /// </summary>
    public string InLanguage(string words) => InWorld(() =>
    {
        var text = World.Service<Localization>();
        if (text.Language == Localization.DefaultLanguage)
            return words;
        var key = text.Table(Localization.DefaultLanguage).FirstOrDefault(kv => kv.Value == words).Key;
        if (key is null)
            return words;
        if (text.Has(text.Language, key))
            return text.Table(text.Language)[key];
        // A story line's English is the script's own.
        var dot = key.LastIndexOf('.');
        return dot > 0 && key.Contains('/') && World.Service<StoryLibrary>().Load(key[..dot] + ".story").Lines.TryGetValue(key, out var english)
            ? english : words;
    });
}
