using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.ScreenFitting;

/// <summary>Fits a landscape camera's picture into the screen with bars above and below, or at the sides.</summary>
public sealed class ScreenRatioFitter : Component
{
    protected override void Start()
    {
        var camera = GameObject.GetComponent<Camera>();
        if (camera is null)
            return;
        camera.Rect = Viewport(ScreenRatio.Relative(World));
    }

    public static Vector4 Viewport(float r) =>
        r < 1 ? new Vector4(0, (1 - r) * 0.5f, 1, r) : new Vector4((1 - 1 / r) * 0.5f, 0, 1 / r, 1);
}

/// <summary>Locks a chapter-4 scene upright and corrects its field of view for the screen's ratio.</summary>
public sealed class ScreenRatioFitterProtrait : Component
{
    protected override void Awake() => World.Service<Screen>().Orientation = Orientation.Portrait;

    protected override void Start()
    {
        if (GameObject.GetComponent<Camera>() is { } camera)
            camera.FieldOfView /= ScreenRatio.Ratio(World) / 0.5625f;
    }
}
