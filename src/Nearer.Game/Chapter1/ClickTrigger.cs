using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1;

/// <summary>Remembers that its object was pressed, unless the game was paused then.</summary>
public sealed class ClickTrigger : Component, IPointerDownHandler
{
    public bool IsBeClicked { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (!GameController._instance.IsGamePaused)
            IsBeClicked = true;
    }
}
