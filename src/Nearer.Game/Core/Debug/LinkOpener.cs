using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core.Debug;

/// <summary>In the editor only: a click on a link of the text beside it is logged. Nothing is opened.</summary>
public sealed class LinkOpener : Component, IPointerClickHandler
{
    // A text lets touches through unless it is asked to take them.
    protected override void Awake()
    {
        if (GameObject.GetComponent<Text>() is { } text)
            text.RaycastTarget = true;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (DebugTools.IsOn(World) && GameObject.GetComponent<Text>()?.LinkAt(e.Position) is not null)
            World.Log.Info("点击了");
    }
}
