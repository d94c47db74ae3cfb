namespace Nearer.Game.Chapter4.Level43;

public sealed partial class LevelCtrl4_3
{
    /// <summary>A question on the sheet: its lines in the text table under its key, and which option is right.</summary>
    public readonly record struct Question(string Key, int Right);

    /// <summary>The median, the sum to a hundred, silicon's symbol, and a ball thrown straight up.</summary>
    public static readonly Question[] Questions = [new("q1", 2), new("q2", 1), new("q3", 0), new("q4", 2)];

    // He is going out; do the homework well; but mind your eyes; look out of the window now and then.
    private static readonly string[] FatherLines = ["father-going-out", "father-homework", "father-eyes", "father-window"];
}
