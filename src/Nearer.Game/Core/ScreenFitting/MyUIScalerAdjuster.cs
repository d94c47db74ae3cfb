using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Core.ScreenFitting;

/// <summary>Makes a canvas match the screen's width or height, depending on which way it is narrower than 16:9.</summary>
public sealed class MyUIScalerAdjuster : Component
{
    public bool isLandScape { get; set; } = true;

    public CanvasScaler? canvasscaler { get; private set; }

    protected override void Start()
    {
        canvasscaler = GameObject.GetComponent<CanvasScaler>();
        if (canvasscaler is null)
            return;
        var r = ScreenRatio.Relative(World);
        if (r < 0.99f)
            canvasscaler.MatchWidthOrHeight = isLandScape ? 0 : 1;
        else if (r > 1.01f)
            canvasscaler.MatchWidthOrHeight = isLandScape ? 1 : 0;
    }
}
