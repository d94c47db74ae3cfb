namespace Nearer.Game.Chapter1;

/// <summary>The three endings of chapter 1: bad, good and perfect.</summary>
public enum EndingType
{
    BE = 0,
    GE = 1,
    PE = 2,
}
