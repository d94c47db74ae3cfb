/*
 * Puts the current line on screen and keeps it in step with typing and language. Reveal turns the
 * typed time into a character count, ShowSpeaker fills the tape, name and portrait, and
 * Retranslate runs both again with the line's new text. They share _line, _typed and _shown, which
 * Say sets up before calling them; Reveal needs _line to be set.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Text;

namespace Nearer.Engine.Story;

public sealed partial class SayDialog
{
    private void Reveal(bool complete)
    {
        var line = _line!;
        var length = line.Text.Length;
        // At 40 characters a second, 0.5 s shows 20. The small addition keeps a product that lands
        // just under a whole number from losing a character to the cast.
        var n = complete ? length : Math.Min(length, (int)(_typed * CharactersPerSecond + 1e-3f));
        if (n >= length)
            line.IsComplete = true;
        // -1 shows all, which also covers a text that grows when the language changes.
        var visible = line.IsComplete ? -1 : n;
        // Say sets _shown to int.MinValue, so the first reveal of a line gets through even when it
        // shows all (-1).
        if (visible != _shown)
        {
            if (StoryText is not null)
                StoryText.MaxVisibleCharacters = visible;
            World.MarkChanged();
        }
        _shown = visible;
        ContinueMark?.SetActive(IsWaitingForClick);
    }

    private void ShowSpeaker(DialogLine line)
    {
        var named = line.Speaker is not null;
        NameTape?.GameObject.SetActive(named);
        NameText?.GameObject.SetActive(named);
        if (line.Speaker is { } speaker)
        {
            if (NameText is not null)
                NameText.Value = SpeakerName(speaker);
            if (NameTape is not null)
                NameTape.Color = ColorOf(speaker);
        }
        if (Portrait is not null)
        {
            var sprite = line.Speaker is null ? null : (Portraits ?? World.TryService<IPortraitSource>())?.Portrait(line.Speaker, line.Face);
            Portrait.Sprite = sprite;
            Portrait.GameObject.SetActive(sprite is not null);
        }
    }

    /// <summary>The name on the tape: "speaker.Lin" in the text tables, else the name as written.</summary>
    private string SpeakerName(string speaker) =>
        World.TryService<Localization>() is { } loc && loc.TryGet("speaker." + speaker, out var name) ? name : speaker;

    private Color ColorOf(string speaker)
    {
        foreach (var entry in SpeakerColors)
        {
            // Cutting at the last space lets a speaker's name contain spaces.
            var cut = entry.LastIndexOf(' ');
            if (cut <= 0)
                throw new FormatException($"speaker colour '{entry}' should read 'Name #RRGGBB'");
            if (entry[..cut].Trim() == speaker)
                return Color.FromHex(entry[(cut + 1)..]);
        }
        return OtherColor;
    }

    private void Retranslate(string language)
    {
        if (_line is not { } line)
            return;
        if (line.Translate is { } translate)
            line.Text = translate();
        ShowSpeaker(line);
        if (StoryText is not null)
            StoryText.Value = line.Text;
        // _typed is kept, so a line still typing goes on from the same count in the new text.
        Reveal(complete: line.IsComplete);
    }
}
