/*
 * Compares the device's ratio with the target once, at start. On a narrower screen it moves the
 * two bars to equal distances above and below the centre; otherwise it deactivates its own object.
 */
using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.ScreenFitting;

/// <summary>Places two bars over the parts of a narrower screen outside the target picture, or hides itself.</summary>
public sealed class BlackUICover : Component
{
    public GameObject? blackUI_Up { get; set; }
    public GameObject? blackUI_Down { get; set; }
    public float targetResolutionRate { get; set; } = 1.7777778f;
    public float ScreenWidth { get; private set; }
    public float ScreenHeight { get; private set; }
    public float ResolutionRate { get; private set; }

    protected override void Start()
    {
        (ScreenWidth, ScreenHeight) = ScreenRatio.Device(World);
        ResolutionRate = ScreenWidth / ScreenHeight;
        if (targetResolutionRate > ResolutionRate)
        {
            // Half the screen less one bar's height, which is half the picture's height. On 1600 x
            // 1200 the picture is 900 high, each bar covers 150, and y is 600 - 150 = 450.
            var y = ScreenHeight * 0.5f - (ScreenHeight - ScreenWidth / targetResolutionRate) * 0.5f;
            if (blackUI_Up is not null) blackUI_Up.Transform.LocalPosition = new Vector3(0, y, 0);
            if (blackUI_Down is not null) blackUI_Down.Transform.LocalPosition = new Vector3(0, -y, 0);
        }
        else
            GameObject.SetActive(false);
    }
}
