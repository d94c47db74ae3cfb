/*
 * Moves the phone by a two-state cycle that Update drives from the scene clock: Move picks a
 * target and a speed, and Rest holds still until the next Move. StartMove and StopMove switch the
 * cycle on and off through IsMoving, while state tells only which half of it is running. Start
 * must have run before StartMove, as the targets are measured from the point it stores.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// A phone buzzing on the table: it creeps a short way in a random direction, rests, and creeps
/// again, always around where it first lay, so it never wanders off the table.
/// </summary>
public sealed class PhoneMoveInCircle : Component
{
    public enum MotionState { Rest = 0, Move = 1 }

    public bool IsMoving { get; set; }
    public Vector3 OriginalPoint { get; set; }
    public float radius { get; set; } = 0.1f;
    public float MoveTime { get; set; } = 1;
    public float RestTime { get; set; } = 0.5f;
    public float mTime_MoveStart { get; private set; }
    public float mTime_RestStart { get; private set; }
    public Vector3 targetPos { get; private set; }
    public float MoveSpeed { get; private set; }
    public Animator? anime { get; private set; }
    public MotionState state { get; private set; } = MotionState.Rest;

    protected override void Start()
    {
        OriginalPoint = Transform.Position;
        anime = GameObject.GetComponent<Animator>();
    }

    public void StartMove()
    {
        IsMoving = true;
        Move();
    }

    public void StopMove()
    {
        IsMoving = false;
        Rest();
    }

    public void Move()
    {
        // Normalizing puts the target exactly one radius from the original point: a draw of (0.3,
        // 0.4) has length 0.5, becomes (0.6, 0.8), and gives an offset of (0.06, 0.08). A draw too
        // near zero has no direction to normalize, so the phone heads back to the middle.
        float x = World.Random.Range(-1f, 1f), y = World.Random.Range(-1f, 1f);
        var direction = new Vector2(x, y);
        targetPos = direction.Length() < 1e-5f
            ? OriginalPoint
            : OriginalPoint + new Vector3(Vector2.Normalize(direction) * radius, 0);
        // The speed is fitted to the distance, so each creep takes about MoveTime, which must not
        // be zero. Crossing the whole circle, 0.2 units in one second, is the fastest.
        MoveSpeed = (targetPos - Transform.Position).Length() / MoveTime;
        mTime_MoveStart = World.Clock.Time;
        state = MotionState.Move;
        anime?.Play("Move");
    }

    public void Rest()
    {
        mTime_RestStart = World.Clock.Time;
        state = MotionState.Rest;
        anime?.Play("Idle");
    }

    protected override void Update()
    {
        if (!IsMoving)
            return;
        if (state == MotionState.Move)
        {
            var gap = targetPos - Transform.Position;
            var step = MoveSpeed * World.Clock.DeltaTime;
            // Landing on the target when the step would reach it prevents overshoot, and also
            // avoids normalizing a zero gap once the phone has arrived.
            Transform.Position = gap.Length() <= step ? targetPos : Transform.Position + Vector3.Normalize(gap) * step;
            if (World.Clock.Time - mTime_MoveStart > MoveTime)
                Rest();
        }
        else if (World.Clock.Time - mTime_RestStart > RestTime)
            Move();
    }
}
