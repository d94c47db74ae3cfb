/*
 * Turns text such as "Door.Open" or "Door.Open(3)" into delegates on a scene event's Bound list.
 * Bind serves events without a value and BindTyped those that carry one; both split the node with
 * Calls and pass each call to Resolve, which finds the object, the method and the converted
 * argument. This happens while content loads, so a wrong name stops the load there, and raising
 * the event only invokes what was found.
 */
using System.Reflection;
using Nearer.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

/// <summary>Binds "Object.Operation" and "Object.Operation(argument)" to scene events, checked at load.</summary>
internal static class EventBinder
{
    public static void Bind(SceneEvent e, YamlNode node, BindContext ctx, ValueConverter values)
    {
        foreach (var call in Calls(node, ctx))
        {
            var (target, method, arg) = Resolve(call, ctx, values, null);
            e.Bound.Add(() => method.Invoke(target, arg is null ? null : [arg]));
        }
    }

    /// <summary>
    /// The value type is known only at run time, so Bound is reached by reflection as an untyped
    /// list, and Forward is closed over that type to make a delegate the list accepts.
    /// </summary>
    public static void BindTyped(object sceneEvent, Type valueType, YamlNode node, BindContext ctx, ValueConverter values)
    {
        var bound = (System.Collections.IList)sceneEvent.GetType().GetProperty(nameof(SceneEvent<int>.Bound))!.GetValue(sceneEvent)!;
        foreach (var call in Calls(node, ctx))
        {
            var (target, method, arg) = Resolve(call, ctx, values, valueType);
            var forward = typeof(EventBinder).GetMethod(nameof(Forward), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(valueType);
            bound.Add(forward.Invoke(null, [target, method, arg]));
        }
    }

    // The event's own value goes to an operation that takes one; a written argument wins.
    private static Action<T> Forward<T>(object target, MethodInfo method, object? arg) =>
        v => method.Invoke(target, method.GetParameters().Length == 0 ? null : [arg ?? v]);

    private static IEnumerable<(string Text, YamlNode Node)> Calls(YamlNode node, BindContext ctx) =>
        node is YamlSequenceNode seq
            ? seq.Children.Select(n => (ctx.Reader.Scalar(n), n))
            : [(ctx.Reader.Scalar(node), node)];

    private static (object Target, MethodInfo Method, object? Arg) Resolve((string Text, YamlNode Node) call, BindContext ctx, ValueConverter values, Type? eventValue)
    {
        var r = ctx.Reader;
        var text = call.Text.Trim();
        string? argText = null;
        // The argument is cut off before the dot is sought, so "Door.Open(1.5)" splits into Door,
        // Open and 1.5 and not at the dot in the number.
        var open = text.IndexOf('(');
        if (open >= 0)
        {
            if (!text.EndsWith(')'))
                throw r.Error(call.Node, $"'{text}' is missing its closing parenthesis");
            argText = text[(open + 1)..^1].Trim();
            text = text[..open];
        }
        var dot = text.LastIndexOf('.');
        if (dot <= 0)
            throw r.Error(call.Node, $"'{call.Text}' should read Object.Operation");
        var go = ctx.Resolve(call.Node, text[..dot]);
        var name = text[(dot + 1)..];
        // The first fitting method in component order wins. Its parameter type decides how the
        // argument is converted, and a failed conversion is an error, not a reason to try the next
        // overload.
        foreach (var c in go.Components)
        {
            foreach (var m in c.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Where(m => m.Name == name))
            {
                var ps = m.GetParameters();
                if (argText is null && ps.Length == 0)
                    return (c, m, null);
                if (argText is null && ps.Length == 1 && eventValue is not null && ps[0].ParameterType.IsAssignableFrom(eventValue))
                    return (c, m, null);
                if (argText is not null && ps.Length == 1)
                    return (c, m, values.Convert(new YamlScalarNode(argText) { }, ps[0].ParameterType, ctx));
            }
        }
        throw r.Error(call.Node, $"'{go.Name}' has no public operation {name}{(argText is null ? "()" : "(one argument)")}");
    }
}
