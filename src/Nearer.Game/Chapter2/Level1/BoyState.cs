namespace Nearer.Game.Chapter2.Level1;

/// <summary>Which of his looks is fully shown.</summary>
public enum BoyState
{
    watchtv = 0,
    watchgirl = 1,
    standbygirl = 2,
    sitbygirl = 3,
}

/// <summary>Which of her looks is fully shown.</summary>
public enum GirlState
{
    watchradio = 0,
    watchboy = 1,
}
