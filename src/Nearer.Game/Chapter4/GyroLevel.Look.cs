using System.Collections;
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4;

/// <summary>
/// How far the look follows the summed turn: a sum inside its bound is divided by the divisor to
/// give degrees, beyond it the clamp is taken.
/// </summary>
public readonly record struct LookLimits(float YawDivisor, float YawClamp, float PitchDivisor, float PitchClamp, float YawBound = 30, float PitchBound = 45)
{
    public float Yaw(float sum) => Follow(sum, YawBound, YawDivisor, YawClamp);

    public float Pitch(float sum) => Follow(sum, PitchBound, PitchDivisor, PitchClamp);

    private static float Follow(float sum, float bound, float divisor, float clamp) =>
        sum > bound ? clamp : sum < -bound ? -clamp : sum / divisor;
}

public abstract partial class GyroLevel
{
    /// <summary>Degrees per second of every turn to a second view and back.</summary>
    public const float TurnSpeed = 30f;

    /// <summary>The summed turn past the base that turns to the second view.</summary>
    public const float TurnThreshold = 60f;

    public float mGyroRotationX { get; set; }
    public float mGyroRotationY { get; set; }
    public float mGyroRotationX_TurnBase { get; set; }
    public bool IsMoveByGyro { get; set; }
    public bool IsCanTurn { get; set; }
    public bool isTurnButtonOn { get; set; }

    /// <summary>The camera's Euler angles at the second view.</summary>
    public Vector3 cameraPos2 { get; set; }

    /// <summary>The level's row of the look: yaw and pitch divisors and clamps.</summary>
    protected virtual LookLimits Look => new(6, 5, 15, 3);

    /// <summary>The angles the look is added to.</summary>
    protected virtual Vector3 LookBase => Vector3.Zero;

    /// <summary>The camera that looks around and turns; the main one unless a level says otherwise.</summary>
    protected virtual Transform? CameraTransform => Camera.Main?.Transform;

    /// <summary>Whether the turn button shows in this game: only where the phone has no gyroscope.</summary>
    protected static bool UsesButtons => !Game.isGyro;

    /// <summary>The real touches: a desk's right button turns the phone and is no finger.</summary>
    protected IEnumerable<Touch> Fingers =>
        (World.TryService<InputSystem>()?.State.Touches ?? []).Where(t => t.FingerId != Gyroscope.TurningPointer);

    public void gyroInit()
    {
        if (Game.isGyro || AlwaysUsesGyro)
        {
            if (Gyro is { } gyro)
            {
                gyro.Enabled = true;
                gyro.UpdateInterval = 0.1f;
            }
            if (AlwaysUsesGyro)
                return;
        }
        if (Game.isGyro)
            return;
        TurnHelper = World.FindIncludingInactive("TurnCanvas");
        TurnUpButton = TurnHelper?.Transform.Find("TurnUp")?.GameObject;
        TurnRightButton = TurnHelper?.Transform.Find("TurnRight")?.GameObject;
        MyEventManager.StartListening("TurnUp", OnButtonTurn);
        MyEventManager.StartListening("TurnRight", OnButtonTurn);
    }

    public void OnButtonTurn()
    {
        if (!IsCanTurn)
            return;
        isTurnButtonOn = true;
        TurnUpButton?.SetActive(false);
        TurnRightButton?.SetActive(false);
    }

    /// <summary>Shows or hides a turn button, only where the phone has no gyroscope.</summary>
    protected void ShowTurnButton(GameObject? button, bool shown)
    {
        if (UsesButtons)
            button?.SetActive(shown);
    }

    public void UpdateGyroPos()
    {
        mGyroRotationX = 0;
        mGyroRotationY = 0;
    }

    public void UpdateCamera()
    {
        if (!IsMoveByGyro)
            return;
        var rate = Gyro?.RotationRateUnbiased ?? Vector3.Zero;
        mGyroRotationX -= rate.Y;
        mGyroRotationY -= rate.X;
        if (IsCanTurn && TurnWanted())
        {
            isTurnButtonOn = false;
            IsMoveByGyro = false;
            OnTurnStarting();
            if (CameraTransform is { } cam && HasSecondView)
                StartCoroutine(RotateCameraToPos(cam.Rotation, Transform.EulerToQuaternion(cameraPos2)));
            return;
        }
        if (CameraTransform is { } eye)
            eye.EulerAngles = LookBase + new Vector3(Look.Pitch(mGyroRotationY), Look.Yaw(mGyroRotationX), 0);
    }

    /// <summary>The level's turn test: by default a net turn to the right past the base, or the button.</summary>
    protected virtual bool TurnWanted() => mGyroRotationX - mGyroRotationX_TurnBase > TurnThreshold || isTurnButtonOn;

    /// <summary>The level's flags and steps as the turn begins, before the camera moves.</summary>
    protected virtual void OnTurnStarting() { }

    /// <summary>Whether the turn moves the camera (the last level only notes it).</summary>
    protected virtual bool HasSecondView => true;

    /// <summary>The turn to the second view, then what the level does there (its own override).</summary>
    public virtual IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        yield return TurnCamera(from, to);
    }

    /// <summary>
    /// The camera's motion from one orientation to another at <see cref="TurnSpeed"/>, landing
    /// exactly on the target.
    /// </summary>
    protected IEnumerator TurnCamera(Quaternion from, Quaternion to)
    {
        var q = from;
        while (q != to)
        {
            var dot = MathF.Min(MathF.Abs(Quaternion.Dot(q, to)), 1);
            var angle = 2 * MathF.Acos(dot) * 180 / MathF.PI;
            q = angle > 0 && dot <= 0.999999f
                ? Quaternion.Slerp(q, to, MathF.Min(1, World.Clock.DeltaTime * TurnSpeed / angle))
                : to;
            yield return new WaitForEndOfFrame();
            if (CameraTransform is { } cam)
                cam.Rotation = q;
        }
    }

    /// <summary>Back from the second view: the turn, then the look-around again from the centre.</summary>
    protected IEnumerator TurnBack(Vector3 euler)
    {
        if (CameraTransform is { } cam)
            yield return TurnCamera(cam.Rotation, Transform.EulerToQuaternion(euler));
        mGyroRotationX = 0;
        mGyroRotationX_TurnBase = 0;
        IsMoveByGyro = true;
    }
}
