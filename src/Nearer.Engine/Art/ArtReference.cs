using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Nearer.Engine.Art;

/// <summary>A reference from one element to another: <c>xlink:href="#id"</c> or
/// <c>url(#id)</c> in a paint, clip or mask. The file part, when present, is a path under the
/// art root (<c>cast.svg#lin-stand</c>), the same way scenes name pictures.</summary>
internal readonly record struct ArtReference(string? File, string Id)
{
    static readonly Regex Url = new(@"url\(\s*['""]?([^'"")]*)['""]?\s*\)", RegexOptions.Compiled);

    static readonly XName Href = ArtRules.XLink + "href";

    public static ArtReference Parse(string text)
    {
        var hash = text.IndexOf('#');
        if (hash < 0)
            return new ArtReference(text.Length == 0 ? null : text, "");
        return new ArtReference(hash == 0 ? null : text[..hash], text[(hash + 1)..]);
    }

    /// <summary>Rewrites every reference on one element, and only that element.</summary>
    public static void Rewrite(XElement element, Func<ArtReference, string> newId)
    {
        foreach (var attribute in element.Attributes().ToList())
        {
            if (attribute.Name == Href)
            {
                attribute.Value = "#" + newId(Parse(attribute.Value));
            }
            else if (attribute.Value.Contains("url(", StringComparison.Ordinal))
            {
                attribute.Value = Url.Replace(attribute.Value, m => $"url(#{newId(Parse(m.Groups[1].Value))})");
            }
        }
    }
}
