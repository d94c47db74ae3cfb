/*
 * Checks that a sprite set to show inside a mask gets the mask's rectangle as its clip, in pixels,
 * and that a default clip means unclipped. Scene sets a note at the origin and a larger window off
 * to one side; the tests change them inside World.Enter and then read the note's draw item from a
 * new frame.
 */
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Tests.Engine.Ui;

namespace Nearer.Tests.Engine.Rendering;

public class SpriteMaskTests
{
    // 1 x 1 world units, centred on its object: 100 x 100 virtual pixels under the 5.4 camera.
    private static Sprite Square() => new(new Texture(1, 1), Vector2.One, new Vector2(0.5f));

    private static (UiWorld Ui, SpriteRenderer Note, SpriteMask Window) Scene()
    {
        var ui = new UiWorld();
        using var _ = ui.World.Enter();
        ui.World.CreateObject("Main Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var note = ui.World.CreateObject("Note").AddComponent<SpriteRenderer>();
        note.Sprite = Square();
        var window = ui.World.CreateObject("Window").AddComponent<SpriteMask>();
        window.Sprite = Square();
        window.Transform.Position = new Vector3(2, 1, 0);
        window.Transform.LocalScale = new Vector3(3, 2, 1);
        return (ui, note, window);
    }

    /// <summary>
    /// The window's sprite has a texture of the same width, so Single also fails if the mask itself
    /// is drawn.
    /// </summary>
    private static DrawItem NoteItem(UiWorld ui) => ui.Frame().Passes[0].Items.Single(i => i.Texture.Width == 1);

    [Fact]
    public void A_masked_sprite_is_clipped_to_the_mask_where_the_camera_sees_it()
    {
        var (ui, note, _) = Scene();
        // The mask is active here, yet a sprite that has not asked for masking is left alone.
        Assert.Equal(default, NoteItem(ui).Clip);
        using (ui.World.Enter())
            note.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // Centre (2, 1) is pixel (1160, 640); the mask is 300 x 200 pixels.
        var clip = NoteItem(ui).Clip;
        // The clip is corner and size: 1160 - 150 = 1010 and 640 - 100 = 540. Rounding removes
        // float noise before the exact comparison.
        Assert.Equal([1010f, 540f, 300f, 200f], new[] { clip.X, clip.Y, clip.Z, clip.W }.Select(v => MathF.Round(v, 2)));
    }

    [Fact]
    public void Without_an_active_mask_a_masked_sprite_draws_unclipped()
    {
        var (ui, note, window) = Scene();
        using (ui.World.Enter())
        {
            note.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            window.GameObject.SetActive(false);
        }
        Assert.Equal(default, NoteItem(ui).Clip);
    }
}
