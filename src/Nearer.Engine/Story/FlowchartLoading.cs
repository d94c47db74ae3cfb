/*
 * Loads the flowchart's script, binds its hooks to the game object, checks its music clips and
 * sets its variables to their initial values. It also builds the text that lines and options show.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Text;

namespace Nearer.Engine.Story;

public sealed partial class Flowchart
{
    private StoryScript Load()
    {
        var path = _scriptPath ?? throw new InvalidOperationException($"the flowchart on '{GameObject.Name}' has no script");
        var script = World.Service<StoryLibrary>().Load(path);
        _hooks = StoryHooks.Bind(script, GameObject);
        StoryMusicCheck(script);
        ResetVariables(script);
        // Set last, so a failed check leaves no script loaded and the next use of Loaded tries
        // again.
        _script = script;
        return script;
    }

    private void StoryMusicCheck(StoryScript script)
    {
        if (World.TryService<IStoryMusic>() is not { } music)
            return;
        foreach (var m in script.AllInstructions.OfType<MusicInstruction>())
            if (!music.HasClip(m.Clip))
                throw new ContentException(script.File, m.Line, $"there is no music clip '{m.Clip}'");
    }

    /// <summary>A line's text in the current language, with {Variable} filled in.</summary>
    internal string TextOf(string key, string english)
    {
        var text = World.TryService<Localization>()?.Get(key, english) ?? english;
        // With Count at 3, "{Count} left" becomes "3 left"; a name that is no variable stays as
        // written, braces included.
        return StoryParser.Placeholder().Replace(text, m =>
            _values.TryGetValue(m.Groups[1].Value, out var v) ? Show(v) : m.Value);
    }

    private static string Show(object v) => v switch
    {
        bool b => b ? "true" : "false",
        int i => i.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => (string)v,
    };
}
