namespace Nearer.Engine.Story;

/// <summary>One step of a block, with the script line it came from. If/elif/else become branches and gotos.</summary>
internal abstract record StoryInstruction(int Line);

/// <summary>A line of the say dialog. A held line does not wait for a click: options follow it and it stays with them.</summary>
internal sealed record SayInstruction(int Line, string? Speaker, string? Face, string English, string Key) : StoryInstruction(Line)
{
    public bool Held { get; set; }
}

internal sealed record OptionInstruction(int Line, string English, string Key, string Target, StoryExpression? Condition) : StoryInstruction(Line);

internal sealed record CallInstruction(int Line, string Hook) : StoryInstruction(Line);

internal sealed record SetInstruction(int Line, string Variable, StoryExpression Value) : StoryInstruction(Line);

/// <summary>Goes on when the condition holds, else continues at <see cref="Else"/>.</summary>
internal sealed record BranchInstruction(int Line, StoryExpression Condition) : StoryInstruction(Line)
{
    public int Else { get; set; }
}

internal sealed record GotoInstruction(int Line) : StoryInstruction(Line)
{
    public int Target { get; set; }
}

internal sealed record JumpInstruction(int Line, string Block) : StoryInstruction(Line);

internal sealed record RunInstruction(int Line, string Block) : StoryInstruction(Line);

internal sealed record WaitInstruction(int Line, float Seconds) : StoryInstruction(Line);

internal sealed record MusicInstruction(int Line, string Clip, bool Loop, float Fade) : StoryInstruction(Line);

internal sealed record StopMusicInstruction(int Line, float Fade) : StoryInstruction(Line);

internal sealed record ClearMenuInstruction(int Line) : StoryInstruction(Line);
