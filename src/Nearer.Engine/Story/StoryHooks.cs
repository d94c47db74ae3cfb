using System.Reflection;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Story;

/// <summary>
/// Binds a script's "call Hook" lines to public operations without parameters of the components
/// on the flowchart's object, when the script loads, so that a misspelt hook is an error with its line.
/// </summary>
internal static class StoryHooks
{
    public static Dictionary<string, Func<object?>> Bind(StoryScript script, GameObject owner)
    {
        var hooks = new Dictionary<string, Func<object?>>(StringComparer.Ordinal);
        foreach (var call in script.AllInstructions.OfType<CallInstruction>())
        {
            if (hooks.ContainsKey(call.Hook))
                continue;
            var found = owner.Components
                .Select(c => (Component: c, Method: Find(c.GetType(), call.Hook)))
                .Where(x => x.Method is not null)
                .ToArray();
            if (found.Length == 0)
                throw new ContentException(script.File, call.Line, $"no component on '{owner.Name}' has a public operation {call.Hook}() for 'call {call.Hook}'");
            if (found.Length > 1)
                throw new ContentException(script.File, call.Line, $"{call.Hook}() is on both {found[0].Component.GetType().Name} and {found[1].Component.GetType().Name} of '{owner.Name}'");
            var (target, method) = (found[0].Component, found[0].Method!);
            hooks[call.Hook] = () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        return hooks;
    }

    // The component plumbing (StopAllCoroutines and the like) is not a hook.
    private static MethodInfo? Find(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        return m is null || m.IsSpecialName || m.DeclaringType == typeof(Component) || m.DeclaringType == typeof(object) ? null : m;
    }
}
