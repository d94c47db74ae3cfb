/*
 * Parses content text into YAML nodes and checks their shape as callers take them apart. An
 * instance belongs to one file, while the line comes from the node, so a node must be read with
 * the reader of the file it came from or its errors name the wrong place.
 */
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

/// <summary>Reads content YAML keeping file and line, so every error can point at its place.</summary>
public sealed class YamlReader(string file)
{
    public string File { get; } = file;

    public YamlMappingNode LoadMapping(string text)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            throw new ContentException(File, (int)e.Start.Line, e.Message);
        }
        // Empty text holds no document and counts as a mapping without keys.
        if (stream.Documents.Count == 0)
            return new YamlMappingNode();
        return stream.Documents[0].RootNode as YamlMappingNode
            ?? throw Error(stream.Documents[0].RootNode, "expected a mapping of keys");
    }

    public ContentException Error(YamlNode node, string message) => new(File, (int)node.Start.Line, message);

    /// <summary>
    /// A key with nothing after it reads as an empty string, not as an error.
    /// </summary>
    public string Scalar(YamlNode node) =>
        node is YamlScalarNode s ? s.Value ?? "" : throw Error(node, "expected a single value");

    public YamlMappingNode Mapping(YamlNode node) =>
        node as YamlMappingNode ?? throw Error(node, "expected a mapping of keys");

    public YamlSequenceNode Sequence(YamlNode node) =>
        node as YamlSequenceNode ?? throw Error(node, "expected a list");

    /// <summary>
    /// Evaluated lazily: a key that is not a single value throws only when the loop reaches it.
    /// </summary>
    public IEnumerable<(string Key, YamlNode KeyNode, YamlNode Value)> Entries(YamlMappingNode map) =>
        map.Children.Select(kv => (Scalar(kv.Key), kv.Key, kv.Value));
}
