/*
 * Turns one slow rotation of the hub into the whole view of the ride. SetUp calls
 * RememberRideStart to record where the hub and layers begin, and StartRide later launches the
 * rotation and its coroutines. Each frame updateFerrisWheelMove reads HubAngle, places the layers
 * from their recorded starts and then sets their opacity. The recording must be done before the
 * hub turns, since the later offsets are measured from it.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter2.Level8;

/// <summary>
/// The ride: the hub turns slowly, the city layers slide with the cabin's place on the rim and fade
/// out as it climbs, so dusk over roofs becomes night over lights.
/// </summary>
public sealed partial class LevelController_28
{
    public GameObject? Bg_Building1 { get; set; }
    public GameObject? Bg_Building2 { get; set; }
    public GameObject? Bg_Moutain { get; set; }
    public GameObject? TallBuilding { get; set; }
    public GameObject? BG2_1 { get; set; }
    public float Bg_Building1_SpeedFactor { get; set; }
    public float Bg_Building2_SpeedFactor { get; set; }
    public float Bg_Moutain_SpeedFactor { get; set; }
    public float TallBuilding_SpeedFactor { get; set; }
    public GameObject? FarrisWheelRotateSpot { get; set; }
    public GameObject? FarrisWheel { get; set; }
    public Vector2 OriginalDeltaPos { get; set; }
    public Vector3 Bg_Building1_OringalPos { get; set; }
    public Vector3 Bg_Building2_OringalPos { get; set; }
    public Vector3 Bg_Moutain_OringalPos { get; set; }
    public Vector3 TallBuilding_OringalPos { get; set; }

    /// <summary>The ride lasts this long; the chance ends a little before it.</summary>
    private const float RideSeconds = 120f;
    /// <summary>
    /// -108 degrees over 120 s, or -0.9 degrees a second.
    /// </summary>
    private const float TurnDegrees = -0.3f * 360f;

    private void RememberRideStart()
    {
        OriginalDeltaPos = GetDeltaPosByFakeAngle(HubAngle);
        Bg_Building1_OringalPos = PositionOf(Bg_Building1);
        Bg_Building2_OringalPos = PositionOf(Bg_Building2);
        Bg_Moutain_OringalPos = PositionOf(Bg_Moutain);
        TallBuilding_OringalPos = PositionOf(TallBuilding);
    }

    /// <summary>
    /// Zero for a missing layer does no harm, because Slide skips it.
    /// </summary>
    private static Vector3 PositionOf(GameObject? obj) => obj?.Transform.Position ?? Vector3.Zero;

    private void StartRide()
    {
        // The target is the current angle plus the turn, and linear easing keeps the speed
        // constant throughout.
        if (FarrisWheelRotateSpot is { } hub)
            hub.DoRotate(hub.Transform.LocalEulerAngles.Z + TurnDegrees, RideSeconds).SetEase(Ease.Linear);
        // The fade to black begins 10 s before the rotation ends. The lights below begin after 15
        // s and are spread over the following 20 s.
        StartCoroutine(BlackFadeInHandle(110f));
        StartCoroutine(updateFerrisWheelMove());
        StartCoroutine(TurnOnAllLight(20f, 15f));
    }

    /// <summary>The hub's turn about z in degrees, 0 up to but not including 360.</summary>
    public float HubAngle
    {
        get
        {
            var z = FarrisWheelRotateSpot?.Transform.LocalEulerAngles.Z ?? 0f;
            var a = z % 360f;
            // The remainder keeps its sign in C#, so -30 must be lifted to 330 for the thresholds
            // in UpdateBgColor to work.
            return a < 0 ? a + 360f : a;
        }
    }

    /// <summary>
    /// Gives a point on a circle whose radius is the present distance from wheel to hub. The angle
    /// is shifted by 80 degrees, so 350 becomes 270 and gives (0, -r), the lowest point. If either
    /// object is missing the radius is 0 and the layers don't slide.
    /// </summary>
    public Vector2 GetDeltaPosByFakeAngle(float angle)
    {
        var r = FarrisWheel is not null && FarrisWheelRotateSpot is not null
            ? Vector3.Distance(FarrisWheel.Transform.Position, FarrisWheelRotateSpot.Transform.Position)
            : 0f;
        var radians = (angle - 80f) * MathF.PI / 180f;
        return new Vector2(r * MathF.Cos(radians), r * MathF.Sin(radians));
    }

    /// <summary>
    /// Has no end of its own and runs once a frame for as long as the coroutine lives.
    /// </summary>
    public IEnumerator updateFerrisWheelMove()
    {
        while (true)
        {
            CalculateFerrisWheelMove();
            UpdateBgColor();
            yield return null;
        }
    }

    public void CalculateFerrisWheelMove()
    {
        var d = GetDeltaPosByFakeAngle(HubAngle) - OriginalDeltaPos;
        Slide(Bg_Building1, Bg_Building1_OringalPos, d, Bg_Building1_SpeedFactor);
        Slide(Bg_Building2, Bg_Building2_OringalPos, d, Bg_Building2_SpeedFactor);
        Slide(Bg_Moutain, Bg_Moutain_OringalPos, d, Bg_Moutain_SpeedFactor);
        Slide(TallBuilding, TallBuilding_OringalPos, d, TallBuilding_SpeedFactor);
    }

    /// <summary>
    /// Works from the recorded start and not the last position, so errors don't pile up. The layer
    /// moves against the offset: d = (2, 3) with a factor of 0.5 shifts it by (-1, -1.5).
    /// </summary>
    private static void Slide(GameObject? layer, Vector3 start, Vector2 d, float factor)
    {
        if (layer is not null)
            layer.Transform.Position = start - new Vector3(d.X * factor, d.Y * factor, 0);
    }

    /// <summary>Opaque while the hub is at 310° or more, gone by 256°.</summary>
    public void UpdateBgColor()
    {
        // At 283 degrees t is 27 / 54, about 0.5, so the layers are half faded. The clamp holds
        // them opaque above the range and invisible below it.
        var t = Math.Clamp((310f - HubAngle) / 54.000004f, 0f, 1f);
        var color = Color.White.WithAlpha(1 - t);
        foreach (var obj in new[] { Bg_Building1, Bg_Building2, Bg_Moutain, TallBuilding, BG2_1, FarrisWheel })
            if (obj?.GetComponent<SpriteRenderer>() is { } sprite)
                sprite.Color = color;
    }
}
