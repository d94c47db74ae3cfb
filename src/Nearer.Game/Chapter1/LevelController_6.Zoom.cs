using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

public sealed partial class LevelController_6
{
    // The zoom runs from the first frame, also while paused.
    protected override void Update() => ScrollCheckHandle();

    /// <summary>Spreading two fingers fills the zoom; it drains slowly, and at full zoom only a pinch drains it.</summary>
    public void ScrollCheckHandle()
    {
        var dt = World.Clock.DeltaTime;
        var a = Spread(World.Service<InputSystem>().State.Touches);
        if (zoomFactor < 1f)
        {
            zoomFactor += a > 0.1f ? 3f * dt : -0.2f * dt;
            if (zoomFactor < 0f)
                zoomFactor = 0f;
        }
        else
        {
            zoomFactor = 1f;
            if (a < -0.1f)
                zoomFactor = 1f - 3f * dt;
        }
        if (BlackEffect?.GetComponent<SpriteRenderer>() is { } dark)
            dark.Color = new Color(1, 1, 1, zoomFactor / 1.25f);
        foreach (var point in BoyPoints.Concat(GirlPoints))
        {
            if (point.GetComponent<CommonPointController>() is not { IsHiddenPoint: true } c)
                continue;
            point.DoColor(new Color(1, 1, 1, zoomFactor), 0);
            if (zoomFactor == 1f)
                c.IsCanClicked = true;
        }
    }

    /// <summary>How much two moving fingers drew apart this frame, in screen pixels; 0 unless exactly two are moving.</summary>
    private static float Spread(IReadOnlyList<Touch> touches)
    {
        if (touches.Count != 2 || touches[0].Phase != TouchPhase.Moved || touches[1].Phase != TouchPhase.Moved)
            return 0f;
        var (p, q) = (touches[0], touches[1]);
        return Vector2.Distance(p.Position, q.Position) - Vector2.Distance(p.Position - p.Delta, q.Position - q.Delta);
    }
}
