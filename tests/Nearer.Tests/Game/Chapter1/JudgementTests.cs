/*
 * Checks the choice of ending from the levels passed. Each case is a string of level numbers,
 * which Pass turns into flags on the GameController before Judge reads them. In these cases all
 * eight counted levels give PE, four or seven give GE, and three or fewer give BE.
 */
using Nearer.Game.Chapter1;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter1;

/// <summary>
/// The border shows in two cases: "1 5 6 9" has four counted passes and gives GE, while "3 5 6 9"
/// has only three and gives BE.
/// </summary>
public class JudgementTests
{
    // Levels passed, by number; level 3 stands for its perfect score, which must not count.
    [Theory]
    [InlineData("1 2 4 5 6 7 8 9", EndingType.PE)]
    [InlineData("1 2 4 5 6 7 8", EndingType.GE)]
    [InlineData("2 4 5 6 7 8 9", EndingType.GE)]
    [InlineData("1 5 6 9", EndingType.GE)]
    [InlineData("5 6 9", EndingType.BE)]
    [InlineData("3 5 6 9", EndingType.BE)]
    [InlineData("1 5 6 7", EndingType.GE)]
    [InlineData("5 7 8", EndingType.BE)]
    [InlineData("9", EndingType.BE)]
    [InlineData("", EndingType.BE)]
    public void The_score_and_level_nine_choose_the_ending(string passed, EndingType expected)
    {
        using var t = new TestWorld();
        var ending = t.Run(() =>
        {
            var g = GameController._instance;
            // Dropping empty entries lets the empty string mean no level passed; otherwise
            // int.Parse would throw on it.
            foreach (var level in passed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
                Pass(g, level);
            return Judgement.Judge(g);
        });
        Assert.Equal(expected, ending);
    }

    /// <summary>
    /// A number outside 1 to 9 matches no case and sets nothing, so a mistyped level would go
    /// unnoticed.
    /// </summary>
    private static void Pass(GameController g, int level)
    {
        switch (level)
        {
            case 1: g.IsChapter1_Success = true; break;
            case 2: g.IsChapter2_Movie_Success = true; break;
            case 3: g.IsChapter3_FindResturantPerfect = g.IsChapter3_FindResturantPerfectBefore = true; break;
            case 4: g.IsChapter4_Food_Success = true; break;
            case 5: g.IsChapter5_HoldHand_Success = true; break;
            case 6: g.IsChapter6_Common_Success = true; break;
            case 7: g.IsChapter7_Argue_Success = true; break;
            case 8: g.IsChapter8_Listen_Success = true; break;
            case 9: g.IsChapter9_Contain_Success = true; break;
        }
    }
}
