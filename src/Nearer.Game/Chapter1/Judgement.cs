using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>The weighted score of chapter 1 and the ending it earns.</summary>
public static class Judgement
{
    /// <summary>The points of the level results that count, 0 to 12; levels 3 and 9 are not among them.</summary>
    public static int Score(GameController g) =>
        (g.IsChapter1_Success ? 1 : 0)
        + (g.IsChapter2_Movie_Success ? 1 : 0)
        + (g.IsChapter4_Food_Success ? 1 : 0)
        + (g.IsChapter5_HoldHand_Success ? 2 : 0)
        + (g.IsChapter6_Common_Success ? 2 : 0)
        + (g.IsChapter7_Argue_Success ? 3 : 0)
        + (g.IsChapter8_Listen_Success ? 2 : 0);

    /// <summary>With level 9 passed, a full score is perfect and the rest gains 3; then 8 or more is good.</summary>
    public static EndingType Judge(GameController g)
    {
        var s = Score(g);
        if (g.IsChapter9_Contain_Success)
        {
            if (s >= 12)
                return EndingType.PE;
            s += 3;
        }
        return s >= 8 ? EndingType.GE : EndingType.BE;
    }
}
