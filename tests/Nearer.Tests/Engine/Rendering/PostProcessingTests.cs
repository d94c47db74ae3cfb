/*
 * Checks how a camera's PostProcessing component reaches the frame made by FrameBuilder and when
 * it marks the world as changed. Stage builds a camera with the given strengths and steps one
 * frame; the tests then build frames or step on. A null Post means that no effect is drawn.
 */
using Nearer.Engine.Rendering;

namespace Nearer.Tests.Engine.Rendering;

public class PostProcessingTests
{
    /// <summary>
    /// The caller owns the returned world and must dispose it.
    /// </summary>
    private static (TestWorld T, Camera Camera, PostProcessing Post) Stage(float fringes, float grain, float vignette)
    {
        var t = new TestWorld();
        var cam = t.World.CreateObject("Main Camera");
        var camera = cam.AddComponent<Camera>();
        var post = cam.AddComponent<PostProcessing>();
        (post.ChromaticAberration, post.Grain, post.Vignette) = (fringes, grain, vignette);
        t.Steps(1);
        return (t, camera, post);
    }

    [Fact]
    public void The_frame_carries_the_effects_clamped_and_the_cameras_switch_turns_them_off()
    {
        // Of these, 0.5 is kept, 3 is cut to 1 and -1 is raised to 0.
        var (t, camera, post) = Stage(0.5f, 3f, -1f);
        using var _ = t;
        var frame = t.Run(() => FrameBuilder.Build(t.World, new Screen()));
        Assert.Equal(0.5f, frame.Post!.Value.ChromaticAberration);
        Assert.Equal(1f, frame.Post.Value.Grain);
        Assert.Equal(0f, frame.Post.Value.Vignette);

        camera.PostProcessing = false;
        Assert.Null(t.Run(() => FrameBuilder.Build(t.World, new Screen())).Post);
        // Switched back on first, so that the next null comes from the disabled component alone.
        camera.PostProcessing = true;
        post.Enabled = false;
        Assert.Null(t.Run(() => FrameBuilder.Build(t.World, new Screen())).Post);
    }

    [Fact]
    public void Effects_at_zero_draw_nothing_and_only_grain_keeps_the_picture_changing()
    {
        var (t, _, post) = Stage(0, 0, 0);
        using var __ = t;
        Assert.Null(t.Run(() => FrameBuilder.Build(t.World, new Screen())).Post);

        post.Vignette = 0.6f;
        t.Steps(1);
        // Taking the flag clears it, so the next reading covers only the frame stepped after this.
        t.World.TakeChanged();
        t.Steps(1);
        Assert.False(t.World.TakeChanged());

        post.Grain = 0.4f;
        t.Steps(1);
        t.World.TakeChanged();
        t.Steps(1);
        Assert.True(t.World.TakeChanged());
    }
}
