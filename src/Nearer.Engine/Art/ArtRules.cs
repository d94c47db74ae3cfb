/*
 * Checks a parsed SVG document against the limits set for game art and throws at the first breach.
 * Check looks at the root's declarations first, then walks every element and its attributes. Fault
 * builds the exception with the line number, and ArtFile uses it too for its own errors.
 */
using System.Xml.Linq;

namespace Nearer.Engine.Art;

/// <summary>What game art may contain: plain SVG 1.1 shapes. Text, bitmaps, filters and CSS are
/// refused because they render differently on every machine or cost too much per frame.</summary>
internal static class ArtRules
{
    /// <summary>
    /// Names are compared by namespace, not by prefix, so &lt;svg:path&gt; and &lt;path&gt; count
    /// as the same element when both prefixes map to this address.
    /// </summary>
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    public static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    static readonly HashSet<string> ForbiddenElements =
    [
        "text", "tspan", "textPath", "image", "filter", "style", "script", "foreignObject",
        "font", "font-face", "switch", "a", "animate", "animateTransform", "animateMotion", "set",
    ];

    /// <summary>
    /// Applies only to attributes without a namespace, which is why "href" can be listed here while
    /// xlink:href still passes.
    /// </summary>
    static readonly HashSet<string> ForbiddenAttributes = ["style", "class", "filter", "href"];

    public static void Check(string file, XDocument document)
    {
        var root = document.Root!;
        if (root.Name != Svg + "svg")
            throw Fault(file, root, "the root must be an <svg> element in the SVG namespace");
        // LINQ to XML exposes a prefix declaration as an attribute in the Xmlns namespace. The
        // declaration is demanded even of a picture that holds no references.
        if (root.Attribute(XNamespace.Xmlns + "xlink")?.Value != XLink.NamespaceName)
            throw Fault(file, root, "the root must declare xmlns:xlink");
        // The value must be exactly "round" and stand on the root as an attribute; setting it on a
        // group or a shape does not satisfy the check.
        foreach (var name in new[] { "stroke-linecap", "stroke-linejoin" })
        {
            if (root.Attribute(name)?.Value != "round")
                throw Fault(file, root, $"the root must set {name}=\"round\"");
        }

        // Descendants of the document include the root, so the root's own attributes are checked
        // here too.
        foreach (var element in document.Descendants())
        {
            // Elements that drawing programs add in their own namespaces are refused here.
            // Attributes in foreign namespaces are let through by the test below.
            if (element.Name.Namespace != Svg)
                throw Fault(file, element, $"<{element.Name.LocalName}> is not an SVG element");
            if (ForbiddenElements.Contains(element.Name.LocalName))
                throw Fault(file, element, $"<{element.Name.LocalName}> is not allowed in game art");
            foreach (var attribute in element.Attributes())
            {
                // A bare href is SVG 2; the renderer only follows xlink:href.
                if (attribute.Name.Namespace == XNamespace.None && ForbiddenAttributes.Contains(attribute.Name.LocalName))
                    throw Fault(file, element, $"attribute '{attribute.Name.LocalName}' is not allowed in game art");
            }
        }
    }

    /// <summary>
    /// Takes any XObject, so an error can point to an element or an attribute. Without line info
    /// the line is 0, and ArtException then leaves it out of the message.
    /// </summary>
    public static ArtException Fault(string file, XObject at, string reason) =>
        new(file, at is System.Xml.IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0, reason);
}
