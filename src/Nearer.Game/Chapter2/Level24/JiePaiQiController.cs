using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level24;

/// <summary>
/// The metronome: plays the animation of each part as it is mended, then swings the needle by hand,
/// fastest through the middle, with a tick at every pass.
/// </summary>
public sealed class JiePaiQiController : Component
{
    public const float MaxSpeed = 90, MinSpeed = 60, EndPosition = 45, TickWithin = 2;

    public Animator? anime { get; private set; }
    public GameObject? Rotatepivot { get; set; }
    public GameObject? Needle { get; set; }
    public bool IsMovingNeedle { get; set; }

    /// <summary>The needle's angle from the middle; negative is left.</summary>
    public float NeedlePosition { get; private set; }

    /// <summary>Passes through the middle heard so far.</summary>
    public int Ticks { get; private set; }

    protected override void Start() => anime = GameObject.GetComponent<Animator>();

    public void PlayAnimeHandle(string key)
    {
        switch (key)
        {
            case "OpenCase": anime?.Play("MusicBox_OpenCover"); break;
            case "FaTiao": anime?.Play("MusicBox_SpringRotate"); break;
            case "ZuZhiFa": anime?.Play("MusicBox_TakeOffLock"); break;
            case "Move": PointerMoveHandle(); break;
        }
    }

    public void PointerMoveHandle()
    {
        // From here the needle is turned by hand; the animator would pull it back to its pose.
        if (anime is not null)
            anime.Enabled = false;
        IsMovingNeedle = true;
        StartCoroutine(SwingNeedle());
    }

    public void StopMovingNeedle() => IsMovingNeedle = false;

    public void PlaySpringSE() => MySEController._instance.PlaySE(MySEController.AudioKey.Level24_FaTiao, false);

    private IEnumerator SwingNeedle()
    {
        var movingLeft = true;
        var position = 0f;
        var wasInMiddle = false;
        var first = true;
        while (true)
        {
            var inMiddle = MathF.Abs(position) < TickWithin;
            if (!first && inMiddle && !wasInMiddle)
            {
                Ticks++;
                MySEController._instance.PlaySE(MySEController.AudioKey.Level24_JiePaiQi, false);
            }
            wasInMiddle = inMiddle;
            first = false;
            if (!IsMovingNeedle)
                yield break;
            var speed = MathF.Max(MinSpeed, MaxSpeed * (EndPosition - MathF.Abs(position)) / EndPosition);
            var step = speed * World.Clock.DeltaTime;
            if (movingLeft)
            {
                position -= step;
                Turn(-step);
                if (position < -EndPosition)
                    movingLeft = false;
            }
            else
            {
                position += step;
                Turn(step);
                if (position > EndPosition)
                    movingLeft = true;
            }
            NeedlePosition = position;
            yield return null;
        }
    }

    private void Turn(float degrees)
    {
        if (Needle is null || Rotatepivot is null)
            return;
        var pivot = Rotatepivot.Transform;
        var axis = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, pivot.WorldRotation());
        Needle.Transform.RotateAround(pivot.Position, axis, degrees);
    }
}
