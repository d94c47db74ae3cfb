/*
 * Turns YAML values into UI components on scene objects. Install registers a handler per directive
 * name, and each handler receives the object, the YAML node and the context needed for conversions
 * and errors. Place remembers every rect in the shared Rects table, so that an element placed
 * later can work out its offset from its parent; a parent therefore has to be placed before its
 * children. The image, label and button handlers reuse a component already on the object, and an
 * unknown key raises an error at its own node.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Ui;

/// <summary>
/// Short forms for laying out UI in content. "rect: [x, y, w, h]" places an element in screen pixels
/// (top left, y down, as the art is measured); "image", "label" and "button" make the usual pieces
/// so each is written once.
/// </summary>
public static class UiContent
{
    /// <summary>
    /// Rects as written, in screen pixels, because LocalPosition holds only an offset between
    /// centres. Keys are held weakly, so an entry does not keep a dropped object alive; StrongBox
    /// is needed because the table takes only reference types as values.
    /// </summary>
    private static readonly ConditionalWeakTable<GameObject, StrongBox<Vector4>> Rects = new();

    public static void Install(ContentScenes scenes)
    {
        scenes.ObjectDirectives["rect"] = Place;
        scenes.ObjectDirectives["image"] = d => AddImage(d, d.Object, d.Value);
        scenes.ObjectDirectives["label"] = d => AddLabel(d, d.Object, d.Value);
        scenes.ObjectDirectives["button"] = AddButton;
    }

    /// <summary>The element's rect in screen pixels, top left and y down; a canvas covers the screen.</summary>
    private static Vector4 AbsoluteRect(GameObject go, Screen screen)
    {
        // Starts at the object itself and climbs, so a parent without a rect of its own borrows
        // that of the nearest placed ancestor.
        for (var t = go.Transform; t is not null; t = t.Parent)
            if (Rects.TryGetValue(t.GameObject, out var box))
                return box.Value;
        return new Vector4(0, 0, screen.Width, screen.Height);
    }

    private static void Place(ObjectDirective d)
    {
        var r = d.Reader;
        // Invariant culture keeps 1.5 meaning one and a half where the locale writes a decimal
        // comma.
        var seq = r.Sequence(d.Value).Children.Select(c => float.Parse(r.Scalar(c), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        if (seq.Length != 4)
            throw r.Error(d.Value, "a rect is [x, y, width, height] in screen pixels");
        var screen = d.Context.World.Service<Screen>();
        var parent = d.Object.Transform.Parent is { } p ? AbsoluteRect(p.GameObject, screen) : new Vector4(0, 0, screen.Width, screen.Height);
        var rect = new Vector4(seq[0], seq[1], seq[2], seq[3]);
        var before = d.Object.Transform.LocalPosition;
        // Read before the update below, after which every object would look already placed.
        var moved = Rects.TryGetValue(d.Object, out _);
        Rects.AddOrUpdate(d.Object, new StrongBox<Vector4>(rect));
        var size = new Vector2(rect.Z, rect.W);
        (d.Object.GetComponent<UiRect>() ?? d.Object.AddComponent<UiRect>()).Size = size;
        // Children stand at their centre relative to the parent's centre, y up.
        var centre = new Vector2(rect.X + rect.Z / 2, rect.Y + rect.W / 2);
        // For [100, 50, 200, 80] directly under a 1000 by 600 screen, the centres are (200, 90)
        // and (500, 300), giving a local position of (-300, 210); y is subtracted the other way
        // round because it turns from down to up.
        var parentCentre = new Vector2(parent.X + parent.Z / 2, parent.Y + parent.W / 2);
        d.Object.Transform.LocalPosition = new Vector3(centre.X - parentCentre.X, parentCentre.Y - centre.Y, 0);
        // A scene that moves an element of a template keeps its children where the template put them on screen.
        if (moved)
        {
            // Children are offsets from this centre: when it goes 30 right, each child goes 30
            // left, which also keeps the children's remembered rects true.
            var shift = d.Object.Transform.LocalPosition - before;
            foreach (var child in d.Object.Transform.Children)
                child.LocalPosition -= shift;
        }
    }

    /// <summary>
    /// A plain scalar is short for the art alone; a mapping sets just the keys it has and leaves an
    /// existing image's other settings as they were.
    /// </summary>
    private static Image AddImage(ObjectDirective d, GameObject go, YamlNode value)
    {
        var image = go.GetComponent<Image>() ?? go.AddComponent<Image>();
        if (value is YamlScalarNode s)
        {
            image.Sprite = (Sprite)d.Scenes.Values.Convert(s, typeof(Sprite), d.Context)!;
            return image;
        }
        foreach (var (key, keyNode, v) in d.Reader.Entries(d.Reader.Mapping(value)))
        {
            switch (key)
            {
                case "art": image.Sprite = (Sprite)d.Scenes.Values.Convert(v, typeof(Sprite), d.Context)!; break;
                case "color": image.Color = Color.FromHex(d.Reader.Scalar(v)); break;
                case "touchable": image.RaycastTarget = bool.Parse(d.Reader.Scalar(v)); break;
                case "aspect": image.PreserveAspect = bool.Parse(d.Reader.Scalar(v)); break;
                default: throw d.Reader.Error(keyNode, $"an image has no '{key}' (art, color, touchable, aspect)");
            }
        }
        return image;
    }

    /// <summary>
    /// A plain scalar is taken as a LocalizedText key, not as literal words; those need the "text"
    /// entry.
    /// </summary>
    private static void AddLabel(ObjectDirective d, GameObject go, YamlNode value)
    {
        var text = go.GetComponent<Ui.Text>() ?? go.AddComponent<Ui.Text>();
        // Set before the entries so that "color" can override it; a repeated label directive
        // without one returns to this colour.
        text.Color = Color.FromHex("#3A2E3F");
        if (value is YamlScalarNode s)
        {
            Bind(go, d.Reader.Scalar(s));
            return;
        }
        foreach (var (key, keyNode, v) in d.Reader.Entries(d.Reader.Mapping(value)))
        {
            var x = d.Reader.Scalar(v);
            switch (key)
            {
                case "key": Bind(go, x); break;
                case "text": text.Value = x; break;
                case "size": text.FontSize = float.Parse(x, System.Globalization.CultureInfo.InvariantCulture); break;
                case "bold": text.Bold = bool.Parse(x); break;
                case "align": text.Alignment = Enum.Parse<TextAlignment>(x); break;
                case "color": text.Color = Color.FromHex(x); break;
                case "shrink": text.ShrinkToFit = bool.Parse(x); break;
                case "spacing": text.LineSpacing = float.Parse(x, System.Globalization.CultureInfo.InvariantCulture); break;
                default: throw d.Reader.Error(keyNode, $"a label has no '{key}' (key, text, size, bold, align, color, shrink, spacing)");
            }
        }
    }

    private static void Bind(GameObject go, string key) => (go.GetComponent<LocalizedText>() ?? go.AddComponent<LocalizedText>()).Key = key;

    // "button: { art: ui.svg#button, label: {...}, onClick: Title.GameStartButton }": the four states are
    // the art's -normal, -focused, -pressed and -disabled groups.
    private static void AddButton(ObjectDirective d)
    {
        var r = d.Reader;
        var map = r.Mapping(d.Value);
        var button = d.Object.GetComponent<Button>() ?? d.Object.AddComponent<Button>();
        foreach (var (key, keyNode, v) in r.Entries(map))
        {
            switch (key)
            {
                case "art":
                    var art = r.Scalar(v);
                    // Art "ui.svg#button" with state "pressed" converts "ui.svg#button-pressed".
                    Sprite State(string state) => (Sprite)d.Scenes.Values.Convert(new YamlScalarNode($"{art}-{state}"), typeof(Sprite), d.Context)!;
                    button.NormalSprite = State("normal");
                    button.FocusedSprite = State("focused");
                    button.PressedSprite = State("pressed");
                    button.DisabledSprite = State("disabled");
                    var image = d.Object.GetComponent<Image>() ?? d.Object.AddComponent<Image>();
                    image.Sprite = button.NormalSprite;
                    break;
                case "label":
                    var label = d.Context.World.CreateObject("Label", d.Object.Transform);
                    // The size is copied once, as it stands now: the button's rect has to be
                    // applied first, or the label gets 100 by 40.
                    label.AddComponent<UiRect>().Size = d.Object.GetComponent<UiRect>()?.Size ?? new Vector2(100, 40);
                    // Centred before AddLabel runs, so an "align" entry still wins.
                    label.AddComponent<Ui.Text>().Alignment = TextAlignment.Center;
                    AddLabel(d, label, v);
                    break;
                case "onClick":
                    d.Scenes.BindEvent(button.OnClick, v, d.Context);
                    break;
                case "key":
                    button.Key = Enum.Parse<Input.Key>(r.Scalar(v));
                    break;
                default:
                    throw r.Error(keyNode, $"a button has no '{key}' (art, label, onClick, key)");
            }
        }
    }
}
