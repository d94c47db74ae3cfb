using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Rendering;

/// <summary>
/// A camera: orthographic for 2D scenes (half height 5.4 units), perspective for 3D ones. It looks
/// along +z; positive pitch looks down, positive yaw looks right.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5.4f;
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 1000f;
    public float Depth { get; set; }

    /// <summary>Viewport in 0-1 units of the picture: x, y, width, height.</summary>
    public Vector4 Rect { get; set; } = new(0, 0, 1, 1);

    public Vector4 ClearColor { get; set; } = new(0, 0, 0, 1);
    public bool ClearsColor { get; set; } = true;

    /// <summary>The layers it draws: a bit per layer of the objects.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Whether this camera's screen effects (<see cref="Rendering.PostProcessing"/>) are drawn.</summary>
    public bool PostProcessing { get; set; } = true;

    public static Camera? Main => World.Current.FindObjectsOfType<Camera>().FirstOrDefault(c => c.Name == "Main Camera")
        ?? World.Current.FindObjectOfType<Camera>();

    public float Aspect(Screen screen) => screen.Width * Rect.Z / (screen.Height * Rect.W);

    public Matrix4x4 View
    {
        get
        {
            // Our world is left-handed (z away); flip z so the right-handed projections apply.
            Matrix4x4.Invert(Transform.WorldMatrix, out var inv);
            return inv * Matrix4x4.CreateScale(1, 1, -1);
        }
    }

    public Matrix4x4 Projection(Screen screen) => Projection(Aspect(screen));

    /// <summary>The projection for a picture of the given width over height.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        return Orthographic
            ? Matrix4x4.CreateOrthographic(OrthographicSize * 2 * aspect, OrthographicSize * 2, NearClip - 500, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, aspect, NearClip, FarClip);
    }

    public Matrix4x4 ViewProjection(Screen screen) => View * Projection(screen);

    /// <summary>Where the ray through a screen point (origin bottom left) meets the plane z = planeZ.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, Screen screen, float planeZ = 0)
    {
        var (near, far) = ScreenRay(screenPoint, screen);
        var d = far - near;
        if (MathF.Abs(d.Z) < 1e-6f)
            return near;
        return near + d * ((planeZ - near.Z) / d.Z);
    }

    /// <summary>The ray through a screen point: a near and a far world point.</summary>
    public (Vector3 Near, Vector3 Far) ScreenRay(Vector2 screenPoint, Screen screen)
    {
        var vx = (screenPoint.X / screen.Width - Rect.X) / Rect.Z * 2 - 1;
        var vy = (screenPoint.Y / screen.Height - Rect.Y) / Rect.W * 2 - 1;
        Matrix4x4.Invert(ViewProjection(screen), out var inv);
        var near = Vector4.Transform(new Vector4(vx, vy, 0, 1), inv);
        var far = Vector4.Transform(new Vector4(vx, vy, 1, 1), inv);
        return (new Vector3(near.X, near.Y, near.Z) / near.W, new Vector3(far.X, far.Y, far.Z) / far.W);
    }

    /// <summary>The ray from the camera through a screen point (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, Screen screen)
    {
        var (near, far) = ScreenRay(screenPoint, screen);
        return new Ray(near, far - near);
    }

    /// <summary>A world point to the virtual screen (origin bottom left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world, Screen screen)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewProjection(screen));
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector2(
            (Rect.X + (ndc.X + 1) / 2 * Rect.Z) * screen.Width,
            (Rect.Y + (ndc.Y + 1) / 2 * Rect.W) * screen.Height);
    }
}
