using System.Drawing;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Nearer.Engine.Art;

/// <summary>A parsed picture whose named groups become separately drawn pieces.</summary>
public sealed class VectorPicture : IDisposable
{
    // Groups inside these are resources, not part of what the picture shows.
    static readonly HashSet<string> Resources = ["defs", "clipPath", "mask", "pattern", "marker", "symbol"];

    static readonly Shim.SKRect Unbounded = Shim.SKRect.Create(-1e7f, -1e7f, 2e7f, 2e7f);

    readonly XDocument composed;
    readonly SKSvg svg = new();
    readonly SvgSceneDocument scene;
    readonly Dictionary<string, XElement> groups = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> order = new(StringComparer.Ordinal);

    internal VectorPicture(string path, SizeF size, XDocument composed)
    {
        Path = path;
        Size = size;
        this.composed = composed;
        foreach (var g in composed.Descendants(ArtRules.Svg + "g"))
        {
            if (g.Attribute("id")?.Value is { } id && !g.Ancestors().Any(a => Resources.Contains(a.Name.LocalName)))
                groups[id] = g;
        }
        GroupIds = [.. groups.Keys];
        LayerIds = [.. groups.Where(g => g.Value.Parent == composed.Root).Select(g => g.Key)];
        for (var i = 0; i < GroupIds.Count; i++)
            order[GroupIds[i]] = i;

        svg.FromSvg(composed.ToString(SaveOptions.DisableFormatting));
        if (svg.Picture is null || !svg.TryEnsureRetainedSceneGraph(out var built) || built is null)
            throw new ArtException(path, 0, "the renderer could not read this picture");
        scene = built;
    }

    /// <summary>Path under the art root, as it was loaded.</summary>
    public string Path { get; }

    public SizeF Size { get; }

    /// <summary>Ids of the groups that are drawn (not resources), in document order.</summary>
    public IReadOnlyList<string> GroupIds { get; }

    /// <summary>Ids of the named groups directly under the root: the picture's layers, back to front.</summary>
    public IReadOnlyList<string> LayerIds { get; }

    /// <summary>Position in document order, for sorting pieces as the picture draws them.</summary>
    public int Order(string id) => order.TryGetValue(id, out var index) ? index : throw Missing(id);

    /// <summary>One group placed where the picture draws it, its ancestors' transforms applied.</summary>
    public ArtPiece Group(string id)
    {
        var element = groups.GetValueOrDefault(id) ?? throw Missing(id);
        // Drawn alone, a group keeps its ancestors' transforms but nothing else of them.
        foreach (var ancestor in element.Ancestors().Where(a => a.Parent is not null))
        {
            foreach (var lost in new[] { "opacity", "clip-path", "mask" })
            {
                if (ancestor.Attribute(lost) is not null)
                    throw new ArtException(Path, 0, $"group '{id}' sits inside an element with {lost}, which it would lose when drawn alone");
            }
        }
        lock (svg)
        {
            if (!svg.TryGetRetainedSceneNodeById(id, out var node) || node is null)
                throw new ArtException(Path, 0, $"the renderer dropped group '{id}'");
            // The recorded cull rect would be the group's place in the picture, but the drawing is in
            // its parent's space, so playback would cull it away; an unbounded cull avoids that.
            var drawing = svg.CreateRetainedSceneNodePicture(node, Unbounded)
                ?? throw new ArtException(Path, 0, $"the renderer could not draw group '{id}'");
            var placement = node.Parent?.TotalTransform ?? Shim.SKMatrix.Identity;
            return new ArtPiece(drawing, ToSkia(placement), PieceBounds.Of([node], Size));
        }
    }

    /// <summary>The whole picture without the named groups, for the part of a scene that never moves.</summary>
    public ArtPiece Rest(IReadOnlySet<string> excludedIds)
    {
        var copy = new XDocument(composed);
        var copiedGroups = copy.Descendants(ArtRules.Svg + "g")
            .Where(g => g.Attribute("id")?.Value is { } id && excludedIds.Contains(id))
            .ToList();
        foreach (var id in excludedIds)
        {
            if (!groups.ContainsKey(id))
                throw Missing(id);
        }
        foreach (var g in copiedGroups)
            g.Remove();

        var rest = new SKSvg();
        rest.FromSvg(copy.ToString(SaveOptions.DisableFormatting));
        if (rest.Picture is null || !rest.TryEnsureRetainedSceneGraph(out var restScene) || restScene is null)
            throw new ArtException(Path, 0, "the renderer could not read this picture without its groups");
        return new ArtPiece(rest.Picture, SKMatrix.Identity, PieceBounds.Of(restScene.Root.Children, Size), rest);
    }

    public void Dispose() => svg.Dispose();

    ArtException Missing(string id) => new(Path, 0, $"no group with id '{id}'");

    static SKMatrix ToSkia(Shim.SKMatrix m) =>
        new(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2);
}
