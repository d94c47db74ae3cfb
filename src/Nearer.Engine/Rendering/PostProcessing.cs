using Nearer.Engine.Scenes;

namespace Nearer.Engine.Rendering;

/// <summary>
/// Screen effects over the picture, on a camera's object: colour fringes, grain and a vignette,
/// each 0 (none) to 1 (full). A scene may write them every frame; the camera's
/// <see cref="Camera.PostProcessing"/> switch turns them off.
/// </summary>
public sealed class PostProcessing : Component
{
    public float ChromaticAberration { get; set; }
    public float Grain { get; set; }
    public float Vignette { get; set; }

    /// <summary>The effects this frame asks for, or null when they would draw nothing.</summary>
    public PostEffects? Effects
    {
        get
        {
            if (!IsActiveAndEnabled || GameObject.GetComponent<Camera>() is not { IsActiveAndEnabled: true, PostProcessing: true })
                return null;
            var e = new PostEffects(Clamp(ChromaticAberration), Clamp(Grain), Clamp(Vignette), World.Clock.Time);
            return e.IsEmpty ? null : e;
        }
    }

    protected internal override void Update()
    {
        // Grain moves every frame, so a picture with it never stands still.
        if (Effects is { Grain: > 0 })
            World.MarkChanged();
    }

    private static float Clamp(float v) => float.IsFinite(v) ? Math.Clamp(v, 0, 1) : 0;
}

/// <summary>One frame's screen effects, each 0 to 1; Time seeds the grain.</summary>
public readonly record struct PostEffects(float ChromaticAberration, float Grain, float Vignette, float Time)
{
    public bool IsEmpty => ChromaticAberration <= 0 && Grain <= 0 && Vignette <= 0;
}
