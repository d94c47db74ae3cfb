/*
 * Gathers by reflection, once at construction, the component classes that content can name, then
 * answers look-ups by exact, case-sensitive class name.
 */
using System.Reflection;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Content;

/// <summary>Component types that content may name, found by their class names.</summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public ComponentTypes(params Assembly[] assemblies)
    {
        // The passed assemblies are scanned before the engine's own, and the first type to claim a
        // name keeps it.
        foreach (var a in assemblies.Append(typeof(Component).Assembly).Distinct())
            foreach (var t in a.GetTypes())
                if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && t.IsVisible && t.GetConstructor(Type.EmptyTypes) is not null)
                    _types.TryAdd(t.Name, t);
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);

    public IEnumerable<string> Names => _types.Keys;
}
