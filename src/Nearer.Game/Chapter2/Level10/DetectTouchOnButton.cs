using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>Tells the level that a finger came down on the running-away button, even while it cannot be pressed.</summary>
public sealed class DetectTouchOnButton : Component
{
    public const string ButtonName = "OptionButton0";

    protected override void Update()
    {
        var touches = World.System<InputSystem>()?.State.Touches ?? [];
        if (touches.Count != 1 || touches[0].Phase != TouchPhase.Began)
            return;
        foreach (var hit in UiHits(World, touches[0].Position))
            if (hit.Name == ButtonName)
                MyEventManager.TriggerEvent("TouchOption");
    }

    /// <summary>Every UI element under a screen point, not only the topmost.</summary>
    public static IEnumerable<GameObject> UiHits(World world, Vector2 point) =>
        world.FindObjectsOfType<Canvas>()
            .SelectMany(c => c.GameObject.GetComponentsInChildren<Graphic>())
            .Where(g => g.IsTouchable(point))
            .Select(g => g.GameObject)
            .Distinct();
}
