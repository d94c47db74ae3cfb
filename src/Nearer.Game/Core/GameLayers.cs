using Nearer.Engine.Scenes;

namespace Nearer.Game.Core;

/// <summary>The layers the game names, so that scenes, casts and cameras can pick them by name.</summary>
public static class GameLayers
{
    /// <summary>What kills the platformer's cat.</summary>
    public const string Deadly = "Deadly";

    /// <summary>The platformer's goal.</summary>
    public const string Win = "Win";

    /// <summary>The small 2D game seen on the handheld's screen, and nowhere else.</summary>
    public const string Console = "Console";

    /// <summary>The castle's slots and the height quad of the block level: what a held block is tested against.</summary>
    public const string Slots = "Slots";

    public static void Install()
    {
        Layers.Define(8, Deadly);
        Layers.Define(9, Win);
        Layers.Define(10, Console);
        Layers.Define(11, Slots);
    }
}
