using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.GiftBox;

/// <summary>The row of digit wheels, read left to right as the combination.</summary>
public sealed class DialMainController : Component
{
    public DialController[] dials { get; set; } = [];

    public void InitAllDials(string Num)
    {
        for (var i = 0; i < dials.Length; i++)
            dials[i].InitNumber(i < Num.Length && char.IsAsciiDigit(Num[i]) ? Num[i] - '0' : 0);
    }

    public void SetDialsCanMove(bool state)
    {
        foreach (var dial in dials)
            dial.IsCanMove = state;
    }

    /// <summary>
    /// Whether the wheels read Num, and keeps their digits for the next visit. A wheel caught turning
    /// on from 9 reads 10, which matches nothing; it is kept as the 0 it is turning to.
    /// </summary>
    public bool IsMatchNum(string Num)
    {
        var reading = string.Concat(dials.Select(d => d.value.ToString()));
        var game = GameController._instance;
        World.Log.Info($"PassWordNow was {game.PassWordNow}");
        game.PassWordNow = string.Concat(dials.Select(d => (d.value % 10).ToString()));
        return reading == Num;
    }
}
