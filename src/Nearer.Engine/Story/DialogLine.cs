namespace Nearer.Engine.Story;

/// <summary>A line in the say dialog, and how far the player has got with it.</summary>
public sealed class DialogLine
{
    internal DialogLine(string? speaker, string? face, string text, bool waitsForClick)
    {
        Speaker = speaker;
        Face = face;
        Text = text;
        WaitsForClick = waitsForClick;
    }

    /// <summary>Null for narration.</summary>
    public string? Speaker { get; }

    public string? Face { get; }
    public string Text { get; internal set; }

    /// <summary>False for a line that stays with the options after it.</summary>
    public bool WaitsForClick { get; }

    /// <summary>Every character shows.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The player clicked on past the complete line.</summary>
    public bool IsAdvanced { get; internal set; }

    /// <summary>Another line took its place, or the dialog hid.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>Whether whoever said it may go on.</summary>
    public bool IsDone => IsGone || IsAdvanced || (!WaitsForClick && IsComplete);

    /// <summary>Gives the text again after the language changes.</summary>
    internal Func<string>? Translate { get; set; }

    /// <summary>While this holds the line stays up; once it fails the dialog hides.</summary>
    internal Func<bool>? KeepWhile { get; set; }
}
