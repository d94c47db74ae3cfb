/*
 * Loads an SVG file, checks it and indexes its elements by id. Read is the only way in, since the
 * constructor is private: it parses the XML, has ArtRules refuse forbidden content, and only then
 * builds the index and works out the size. Missing files, broken XML and rule violations all come
 * out as ArtException carrying the art path, which ArtLibrary relies on to drop a failed entry and
 * try again later.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Nearer.Engine.Art;

/// <summary>One parsed and checked SVG file of the art root, with its elements by id. Shared
/// between pictures, so it is never changed after loading.</summary>
internal sealed class ArtFile
{
    /// <summary>
    /// Ids are matched exactly, case included, as in SVG.
    /// </summary>
    readonly Dictionary<string, XElement> byId = new(StringComparer.Ordinal);

    ArtFile(string path, XDocument document)
    {
        Path = path;
        Document = document;
        foreach (var element in document.Descendants())
        {
            var id = element.Attribute("id")?.Value;
            if (id is null)
                continue;
            // References are resolved by id alone, so a second element with the same id would make
            // them ambiguous.
            if (!byId.TryAdd(id, element))
                throw ArtRules.Fault(path, element, $"id '{id}' is used twice");
        }
        Size = ReadSize(path, document.Root!);
    }

    public string Path { get; }

    /// <summary>
    /// This is the live tree, not a copy. Code that edits elements in place, as
    /// ArtReference.Rewrite does, must work on clones.
    /// </summary>
    public XDocument Document { get; }

    public System.Drawing.SizeF Size { get; }

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    public bool Defines(string id) => byId.ContainsKey(id);

    /// <summary>
    /// Opens fullPath, but reports errors under path, the name that content authors use.
    /// </summary>
    public static ArtFile Read(string path, string fullPath)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(fullPath, LoadOptions.SetLineInfo);
        }
        catch (FileNotFoundException)
        {
            throw new ArtException(path, 0, "no such file");
        }
        catch (DirectoryNotFoundException)
        {
            throw new ArtException(path, 0, "no such file");
        }
        catch (XmlException e)
        {
            throw new ArtException(path, e.LineNumber, e.Message, e);
        }
        ArtRules.Check(path, document);
        return new ArtFile(path, document);
    }

    /// <summary>
    /// Each side is settled separately: its own attribute first, then the matching viewBox number.
    /// With viewBox "0 0 1920 1080" and no width or height the size is 1920 by 1080; width="100%"
    /// does not parse and falls back in the same way.
    /// </summary>
    static System.Drawing.SizeF ReadSize(string path, XElement root)
    {
        var viewBox = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var width = Length(root.Attribute("width")?.Value) ?? (viewBox?.Length == 4 ? Length(viewBox[2]) : null);
        var height = Length(root.Attribute("height")?.Value) ?? (viewBox?.Length == 4 ? Length(viewBox[3]) : null);
        // The negated pattern catches null as well as zero, negative numbers and NaN.
        if (width is not > 0 || height is not > 0)
            throw ArtRules.Fault(path, root, "the root needs a width and height in pixels");
        return new System.Drawing.SizeF(width.Value, height.Value);
    }

    /// <summary>
    /// Accepts a plain number or one in px: "640px" gives 640. Other units, such as "10cm", give
    /// null, which the caller treats like a missing attribute.
    /// </summary>
    static float? Length(string? text)
    {
        if (text is null)
            return null;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal))
            text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
