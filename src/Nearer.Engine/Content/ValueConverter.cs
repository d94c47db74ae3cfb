using System.Collections;
using System.Globalization;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

/// <summary>Turns a YAML value into the type a property asks for: numbers, vectors, colours, references, assets.</summary>
public sealed class ValueConverter
{
    /// <summary>
    /// Keyed by the exact type: a property of a base or derived type does not find the converter,
    /// and registering a type again replaces the earlier one.
    /// </summary>
    private readonly Dictionary<Type, Func<string, BindContext, object?>> _assets = new();

    /// <summary>Assets named by a string ("studio.svg#lin", "audio/se/step.ogg") come from the modules that own them.</summary>
    public void AddAsset<T>(Func<string, BindContext, T> convert) where T : class => _assets[typeof(T)] = (s, c) => convert(s, c);

    public object? Convert(YamlNode node, Type type, BindContext ctx)
    {
        var r = ctx.Reader;
        var underlying = Nullable.GetUnderlyingType(type);
        // For an int? property, "~" or an empty value gives null, while "5" goes round again as
        // int and gives 5.
        if (underlying is not null)
            return node is YamlScalarNode { Value: null or "" or "null" or "~" } ? null : Convert(node, underlying, ctx);
        if (type.IsArray)
        {
            var items = r.Sequence(node).Select(n => Convert(n, type.GetElementType()!, ctx)).ToArray();
            // The converted items sit in an object array, which could not be assigned to a
            // property of type int[], so they are copied into an array of the real element type.
            var arr = Array.CreateInstance(type.GetElementType()!, items.Length);
            for (var i = 0; i < items.Length; i++)
                arr.SetValue(items[i], i);
            return arr;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var n in r.Sequence(node))
                list.Add(Convert(n, type.GetGenericArguments()[0], ctx));
            return list;
        }
        // The pattern after "is" matches any result and only names it; Vector has already checked
        // the count, so the indexes are in range.
        if (type == typeof(Vector2)) return Vector(node, 2, ctx) is var v2 ? new Vector2(v2[0], v2[1]) : default;
        if (type == typeof(Vector3)) return Vector(node, 3, ctx) is var v3 ? new Vector3(v3[0], v3[1], v3[2]) : default;
        if (type == typeof(Vector4)) return Vector(node, 4, ctx) is var v4 ? new Vector4(v4[0], v4[1], v4[2], v4[3]) : default;

        var text = r.Scalar(node);
        try
        {
            // Strings return before the checks for "@" and "~", so a string property keeps such
            // text as written.
            if (type == typeof(string)) return text;
            if (type == typeof(bool)) return bool.Parse(text);
            if (type == typeof(int)) return int.Parse(text, CultureInfo.InvariantCulture);
            if (type == typeof(long)) return long.Parse(text, CultureInfo.InvariantCulture);
            if (type == typeof(float)) return float.Parse(text, CultureInfo.InvariantCulture);
            if (type == typeof(double)) return double.Parse(text, CultureInfo.InvariantCulture);
            // Enum names must match in case.
            if (type.IsEnum) return Enum.Parse(type, text, ignoreCase: false);
            if (type == typeof(Color)) return Color.FromHex(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            throw r.Error(node, $"'{text}' is not a {type.Name}: {e.Message}");
        }
        // Tested before the asset converters, so an asset name cannot begin with "@".
        if (text.StartsWith('@'))
            return Reference(node, text[1..], type, ctx);
        // "~" leaves a reference empty: a list of clips by key may have keys without a clip yet.
        if (!type.IsValueType && node is YamlScalarNode { Style: YamlDotNet.Core.ScalarStyle.Plain } && text is "~" or "null" or "")
            return null;
        if (_assets.TryGetValue(type, out var asset))
        {
            try
            {
                return asset(text, ctx);
            }
            catch (ContentException) { throw; }
            catch (Exception e) when (e is not ContentException)
            {
                throw r.Error(node, e.Message);
            }
        }
        throw r.Error(node, $"a value of type {type.Name} cannot be written in content");
    }

    /// <summary>
    /// Finds the object at the path and hands back what the type needs from it: the object, its
    /// transform, or a component of that class or interface. A missing component is an error, not
    /// null.
    /// </summary>
    public object Reference(YamlNode node, string path, Type type, BindContext ctx)
    {
        var go = ctx.Resolve(node, path);
        if (type == typeof(GameObject)) return go;
        if (type == typeof(Transform)) return go.Transform;
        if (typeof(Component).IsAssignableFrom(type) || type.IsInterface)
            return go.GetComponent(type) ?? throw ctx.Reader.Error(node, $"'{path}' has no {type.Name}");
        throw ctx.Reader.Error(node, $"a reference cannot fill a {type.Name}");
    }

    /// <summary>
    /// Demands exactly n numbers, written with a decimal point whatever the machine's culture.
    /// </summary>
    private static float[] Vector(YamlNode node, int n, BindContext ctx)
    {
        var seq = ctx.Reader.Sequence(node);
        if (seq.Children.Count != n)
            throw ctx.Reader.Error(node, $"expected {n} numbers");
        return seq.Children.Select(c =>
            float.TryParse(ctx.Reader.Scalar(c), NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
                ? f : throw ctx.Reader.Error(c, $"'{ctx.Reader.Scalar(c)}' is not a number")).ToArray();
    }
}
