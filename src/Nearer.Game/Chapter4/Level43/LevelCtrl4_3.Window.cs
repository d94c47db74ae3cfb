using System.Collections;
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter4.Level43;

public sealed partial class LevelCtrl4_3
{
    /// <summary>Seconds at the window before it counts, and after.</summary>
    public const float LookOutFor = 4f;

    /// <summary>
    /// The look out of the window: the answers put away, the park loud for a while, then back to
    /// the same question, which still waits for its answer.
    /// </summary>
    public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        SetPanelTakesPresses(false);
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 0, 1);
        yield return TurnCamera(from, to);
        yield return FadeMusic(SE_Park, 1);
        yield return new WaitForSeconds(LookOutFor);
        Game.IsLevel43Success = true;
        yield return new WaitForSeconds(LookOutFor);
        if (CameraTransform is { } cam)
            yield return TurnCamera(cam.Rotation, Transform.EulerToQuaternion(cameraPos1));
        yield return FadeMusic(SE_Park, 0.1f);
        yield return UIGroupFadeTo(QuestionOptionsCanvas, 1, 1);
        SetPanelTakesPresses(true);
        IsMoveByGyro = true;
        IsCanTurn = false;
        mGyroRotationY = mGyroRotationY_TurnBase = 0;
    }
}
