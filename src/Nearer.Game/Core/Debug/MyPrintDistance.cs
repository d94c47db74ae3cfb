using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Debug;

/// <summary>In the editor only: M logs how far apart two objects stand on the picture's plane, for placing things.</summary>
public sealed class MyPrintDistance : Component
{
    public GameObject? Obj1 { get; set; }
    public GameObject? Obj2 { get; set; }

    protected override void Update()
    {
        if (Obj1 is null || Obj2 is null || !DebugTools.IsOn(World) || World.TryService<InputSystem>()?.State.GetKeyDown(Key.M) != true)
            return;
        var a = Obj1.Transform.Position;
        var b = Obj2.Transform.Position;
        World.Log.Info(Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
