using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>Moves, scales and switches the on-screen menu button that runs away in the last level.</summary>
public sealed class MenuButtonController : Component
{
    private static MenuButtonController? _cached;

    public GameObject? Button1 { get; set; }
    public Vector3 originPos { get; private set; }

    /// <summary>The scene's one controller, found and remembered on first use; null, with an error logged, when there is none.</summary>
    public static MenuButtonController? Instance
    {
        get
        {
            if (_cached is { IsAlive: true } c && c.World == World.Current)
                return c;
            _cached = World.Current.FindObjectOfType<MenuButtonController>();
            if (_cached is null)
            {
                World.Current.Log.Error("the scene needs one active MenuButtonController");
                return null;
            }
            _cached.originPos = _cached.Button1?.Transform.LocalPosition ?? Vector3.Zero;
            return _cached;
        }
    }

    public void SetEnableMenu(bool enable)
    {
        if (Button1?.GetComponent<Button>() is { } b)
            b.Enabled = enable;
    }

    public void SetMenuPosition(float x, float y, float z)
    {
        if (Button1 is not null)
            Button1.Transform.LocalPosition = new Vector3(x, y, z);
    }

    public Vector3 GetMenuPosition() => Button1?.Transform.LocalPosition ?? Vector3.Zero;

    public void SetMenuScale(float x, float y, float z)
    {
        if (Button1 is not null)
            Button1.Transform.LocalScale = new Vector3(x, y, z);
    }

    // The menu lays itself out; nothing to switch here.
    public void SetMenuLayoutGroupEnable(bool enable) { }
}
