using System.Numerics;
using Nearer.Engine.Art;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;

namespace Nearer.Game.Chapter3.Balcony;

/// <summary>
/// Makes a picture paintable with one finger: a soft round brush paints a copy of its pixels, and a
/// coarse grid remembers where the finger has been. After every stroke step the line counts as
/// drawn when both markers are painted over and the covered grid joins them; then "LineConected"
/// is raised. Nothing happens until the owner turns drawing on.
/// </summary>
public sealed partial class MyDrawLine : Component
{
    public const int CheckPointCount_x = 50;
    public const int CheckPointCount_y = 30;

    public GameObject? obj { get; set; }
    public Color PaintColor { get; set; } = new(0, 0, 0, 0);
    public GameObject? StartPos { get; set; }
    public GameObject? EndPos { get; set; }
    public float PaintSize { get; set; }
    public bool IsDrawing { get; set; }

    public Sprite? OriginSprite { get; private set; }
    public PaintableTexture? myTexture { get; private set; }
    public int texWidth { get; private set; }
    public int texHeight { get; private set; }
    public (float X, float Y, float Width, float Height) spriteRect { get; private set; }
    public float CheckPointStep_x { get; private set; }
    public float CheckPointStep_y { get; private set; }
    public (int X, int Y) StartPosInpixel { get; private set; }
    public (int X, int Y) EndPosInpixel { get; private set; }
    public bool[,] CheckPoints { get; private set; } = new bool[CheckPointCount_x, CheckPointCount_y];

    // Kept for the life of the scene so a stroke allocates nothing.
    private Color[] _block = [];
    private readonly bool[,] _reached = new bool[CheckPointCount_x, CheckPointCount_y];
    private bool _showsPainting;
    private Vector2? _last;

    public void SetDrawing(bool state) => IsDrawing = state;

    protected override void Start()
    {
        var renderer = obj?.GetComponent<SpriteRenderer>();
        OriginSprite = renderer?.Sprite;
        if (renderer is null || OriginSprite is null)
        {
            World.Log.Error("MyDrawLine needs a surface with a picture");
            return;
        }
        myTexture = World.TryService<ArtSprites>() is { } art ? art.Paintable(OriginSprite) : new PaintableTexture(
            Math.Max(1, (int)(OriginSprite.Size.X * Sprite.PixelsPerUnit)), Math.Max(1, (int)(OriginSprite.Size.Y * Sprite.PixelsPerUnit)));
        texWidth = myTexture.Width;
        texHeight = myTexture.Height;
        var (min, max) = renderer.WorldBounds;
        spriteRect = (min.X, min.Y, max.X - min.X, max.Y - min.Y);
        CheckPoints = new bool[CheckPointCount_x, CheckPointCount_y];
        CheckPointStep_x = spriteRect.Width / (CheckPointCount_x - 1);
        CheckPointStep_y = spriteRect.Height / (CheckPointCount_y - 1);
        StartPosInpixel = ToPixel(StartPos?.Transform.Position ?? Vector3.Zero);
        EndPosInpixel = ToPixel(EndPos?.Transform.Position ?? Vector3.Zero);
        var side = (int)MathF.Ceiling(2 * PaintSize) + 2;
        _block = new Color[side * side];
    }

    protected override void Update()
    {
        if (!IsDrawing || World.System<InputSystem>() is not { State.TouchCount: 1 } input || Camera.Main is not { } camera)
        {
            _last = null;
            return;
        }
        var p = camera.ScreenToWorldPoint(input.State.Touches[0].Position, World.Service<Screen>());
        var at = new Vector2(p.X, p.Y);
        StrokeAt(at, _last);
        _last = Contains(at) ? at : null;
    }

    /// <summary>
    /// One stroke step at a world point: paints, marks the grid and tests the line. Given the point
    /// of the frame before in the same stroke, it also paints the way between, so a quick stroke of
    /// the mouse leaves an unbroken line rather than a row of dots.
    /// </summary>
    public void StrokeAt(Vector2 world, Vector2? from = null)
    {
        if (myTexture is null || !Contains(world))
            return;
        if (from is { } start)
        {
            var spacing = MathF.Max(0.05f, PaintSize / 400f);
            var steps = (int)MathF.Ceiling(Vector2.Distance(start, world) / spacing);
            for (var s = 1; s < steps; s++)
                Dab(Vector2.Lerp(start, world, (float)s / steps));
        }
        Dab(world);
        myTexture.Apply();
        ShowPainting();
        var connected = CheckLineIsDone(StartPosInpixel, EndPosInpixel);
        World.Log.Info($"IsConnected：{connected}");
        if (connected)
            MyEventManager.TriggerEvent("LineConected");
    }

    private void Dab(Vector2 world)
    {
        var pixel = ToPixel(new Vector3(world, 0));
        CheckPointUpdate(world);
        Paint(pixel.X, pixel.Y, PaintSize, PaintColor);
    }

    private bool Contains(Vector2 p) =>
        p.X >= spriteRect.X && p.X < spriteRect.X + spriteRect.Width && p.Y >= spriteRect.Y && p.Y < spriteRect.Y + spriteRect.Height;

    private (int X, int Y) ToPixel(Vector3 world) =>
        ((int)((world.X - spriteRect.X) / spriteRect.Width * texWidth), (int)((world.Y - spriteRect.Y) / spriteRect.Height * texHeight));

    // The painted copy is shown from the first stroke on, and then only updated in place.
    private void ShowPainting()
    {
        if (_showsPainting || myTexture is null || obj?.GetComponent<SpriteRenderer>() is not { } renderer)
            return;
        _showsPainting = true;
        renderer.Sprite = myTexture.Sprite;
    }
}
