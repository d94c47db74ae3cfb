/*
 * Builds a 1920 by 1080 page of text lines and widgets in a UiWorld, brings some widgets into
 * chosen states by events and properties, then draws one frame and saves it as a picture. Label
 * and the local MakeButton build the repeated parts, and Ink counts dark pixels in an element's
 * box. Frames are run between building, input and scrolling, so the order of those steps matters.
 * The asserts check only the language lines and the typewriter line; the rest is for the eye.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Xunit;
using UiText = Nearer.Engine.Ui.Text;

namespace Nearer.Tests.Engine.Ui;

/// <summary>Lines in every shipped script and a few widgets, drawn to ui-sample.png beside the tests to look at.</summary>
public class UiSamplePicture
{
    /// <summary>
    /// The order sets the place on the page, from y 1000 down in steps of 70, so the seventh line
    /// sits at 580. The English line mixes markup with a bare "&lt;3", which is no tag.
    /// </summary>
    private static readonly (string Language, string Line)[] Lines =
    [
        ("zh-CN", "她又把画寄回来了。“没关系，”他说，“我们明天再试一次！”"),
        ("en", "The <b>sunflower</b> is for the <i>still life</i>, <color=#C9544B>really</color>. <3"),
        ("pl", "Zażółć gęślą jaźń — idę z kotem w deszcz i wiatr."),
        ("ru", "Съешь же ещё этих мягких французских булок."),
        ("ja", "「いいよ」と彼女は言った。直角の骨。"),
        ("zh-TW", "繁體：直角的骨頭，謝謝你。"),
        ("ko", "오늘은 날씨가 정말 좋네요. 같이 산책할까요?"),
    ];

    [Fact]
    public void Draws_every_script_and_the_widgets()
    {
        var ui = new UiWorld();
        // At a scale of 1, layout units can be read as picture pixels, which Ink relies on.
        ui.Screen.PixelScale = 1;
        var paper = ui.Element("Paper", new Vector2(960, 540), new Vector2(1920, 1080));
        paper.GetComponent<Image>()!.Color = Color.FromHex("#FBF1DF");
        var texts = new List<UiText>();
        for (var i = 0; i < Lines.Length; i++)
            texts.Add(Label(ui, Lines[i].Line, new Vector2(560, 1000 - i * 70), new Vector2(1000, 60), 34, Lines[i].Language));
        var shrunk = Label(ui, "A long line that shrinks until it fits inside its small box, never clipped.", new Vector2(300, 420), new Vector2(480, 90), 40, "en");
        shrunk.ShrinkToFit = true;
        ui.Element("ShrinkBox", new Vector2(300, 420), new Vector2(484, 94)).GetComponent<Image>()!.Color = Color.FromHex("#E9C99B80");
        // The box joins the canvas after its text, so an index past the last sibling moves the
        // text to the end, to be drawn over the box.
        shrunk.Transform.SetSiblingIndex(999);
        var typed = Label(ui, "林：你在那儿站了十分钟了。 Typewriter stops here, and this stays hidden.", new Vector2(560, 300), new Vector2(1000, 100), 32, "zh-CN");
        // The 28 are 13 Chinese characters, a space, "Typewriter", a space and "sto": 13 + 1 + 10
        // + 1 + 3.
        typed.MaxVisibleCharacters = 28;
        var centred = Label(ui, "<b>Centred</b>\nin its box", new Vector2(300, 150), new Vector2(400, 160), 32, "en");
        centred.Alignment = TextAlignment.Center;
        ui.Element("CentreBox", new Vector2(300, 150), new Vector2(400, 160), null).GetComponent<Image>()!.Color = Color.FromHex("#BFDDD880");
        centred.Transform.SetSiblingIndex(999);

        var normal = TestSprites.Rounded(320, 78, 36, "#FFFAF0", "#D9A066");
        var focused = TestSprites.Rounded(320, 78, 36, "#C9544B", "#963F50");
        var pressed = TestSprites.Rounded(320, 72, 36, "#963F50");
        var disabled = TestSprites.Rounded(320, 78, 36, "#EADFCC", "#E9C99B");
        // The label is a child of the button, so it goes along when a list item moves to another
        // parent.
        Button MakeButton(string name, Vector2 at, string label)
        {
            var go = ui.Element(name, at, new Vector2(320, 78));
            var b = ui.Add<Button>(go);
            (b.NormalSprite, b.FocusedSprite, b.PressedSprite, b.DisabledSprite) = (normal, focused, pressed, disabled);
            var t = Label(ui, label, at, new Vector2(300, 60), 30, "zh-CN", go);
            t.Alignment = TextAlignment.Center;
            return b;
        }
        MakeButton("Normal", new Vector2(1400, 980), "好的");
        MakeButton("Pressed", new Vector2(1400, 880), "按下");
        MakeButton("Focused", new Vector2(1760, 980), "Focused");
        MakeButton("Disabled", new Vector2(1760, 880), "Disabled").Interactable = false;

        var group = ui.Add<ToggleGroup>(ui.Element("Group", new Vector2(1600, 760), new Vector2(10, 10), image: false));
        for (var i = 0; i < 3; i++)
        {
            var t = ui.Add<Toggle>(ui.Element("Toggle" + i, new Vector2(1450 + i * 130, 760), new Vector2(92, 48)));
            (t.OnSprite, t.OffSprite) = (TestSprites.Rounded(92, 48, 24, "#2F8587"), TestSprites.Rounded(92, 48, 24, "#E9C99B"));
            t.Group = group;
            t.IsOn = i == 1;
        }
        var slider = ui.Add<Slider>(ui.Element("Slider", new Vector2(1600, 660), new Vector2(400, 14)));
        slider.GameObject.GetComponent<Image>()!.Sprite = TestSprites.Rounded(400, 14, 7, "#E9C99B");
        slider.Knob = ui.Element("Knob", new Vector2(1600, 660), new Vector2(42, 42), slider.GameObject);
        slider.Knob.GetComponent<Image>()!.Sprite = TestSprites.Rounded(42, 42, 21, "#C9544B");
        slider.Value = 0.3f;

        var view = ui.Element("View", new Vector2(1600, 380), new Vector2(400, 300));
        view.GetComponent<Image>()!.Color = Color.FromHex("#F6E3C3");
        var scroll = ui.Add<ScrollView>(view);
        var content = ui.Element("Content", new Vector2(1600, 380), new Vector2(360, 100), view, image: false);
        var list = ui.Add<VerticalList>(content);
        list.FitHeight = true;
        // Six buttons of 78 need at least 468 units, more than the view's 300, so there is
        // something to scroll.
        for (var i = 0; i < 6; i++)
            MakeButton("Item" + i, new Vector2(1600, 380), $"第{i + 1}项 item").Transform.SetParent(content.Transform);
        scroll.Content = content;

        ui.Step();
        // No Up follows the Down of pointer 10, so that button is still held when the frame is
        // drawn, while the other pointer rests on the button named Focused.
        ui.Send(InputEvent.Move(new Vector2(1760, 980)), InputEvent.Down(new Vector2(1400, 880), 10));
        using (ui.World.Enter())
            scroll.VerticalPosition = 0.45f;
        ui.Step();
        var picture = FramePicture.Draw(ui.Frame());
        // Saved before the asserts, so a failing run still leaves a picture to look at.
        FramePicture.Save(picture, Path.Combine(AppContext.BaseDirectory, "ui-sample.png"));

        // Every line has ink in its box; the hidden end of the typewriter line has none.
        foreach (var t in texts)
            Assert.True(Ink(picture, t.Rect) > 200, t.Value);
        // The box spans x 60 to 1060, so the part checked runs from 810 to the right edge.
        Assert.Equal(0, Ink(picture, typed.Rect, fromX: 0.75f));
    }

    private static UiText Label(UiWorld ui, string value, Vector2 at, Vector2 size, float fontSize, string language, Nearer.Engine.Scenes.GameObject? parent = null)
    {
        var go = ui.Element("Text", at, size, parent, image: false);
        var t = ui.Add<UiText>(go);
        (t.Value, t.FontSize, t.Language, t.Color) = (value, fontSize, language, Color.FromHex("#3A2E3F"));
        return t;
    }

    /// <summary>Dark pixels inside an element's rect (or its right part), counted on the picture.</summary>
    private static int Ink(SkiaSharp.SKBitmap picture, UiRect rect, float fromX = 0)
    {
        var c = rect.ScreenCenter;
        var n = 0;
        // Layout y grows upwards and bitmap rows downwards, so y 0 reads row 1079. The label
        // colour has a red of 58 and the paper 251, so the limit of 120 parts them; the coloured
        // word in the English line, at 201, does not count.
        for (var y = (int)(c.Y - rect.Size.Y / 2); y < c.Y + rect.Size.Y / 2; y++)
            for (var x = (int)(c.X - rect.Size.X / 2 + rect.Size.X * fromX); x < c.X + rect.Size.X / 2; x++)
                if (picture.GetPixel(x, 1080 - 1 - y).Red < 120)
                    n++;
        return n;
    }
}
