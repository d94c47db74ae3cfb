using System.Globalization;
using System.Reflection;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>
/// An operation called by name on every component of an object that has it, with no argument or
/// one, as content and completion callbacks name them ("OnDoorOpen", "Say(hello)").
/// </summary>
internal sealed class NamedCall
{
    private readonly List<(Component Component, MethodInfo Method, object?[]? Args)> _targets;

    private NamedCall(string method, List<(Component, MethodInfo, object?[]?)> targets)
    {
        Method = method;
        _targets = targets;
    }

    public string Method { get; }

    /// <summary>
    /// Finds the operation now, so that a bad name fails where it is written rather than when it is due.
    /// A text argument (from content) is converted to what the operation takes.
    /// </summary>
    public static NamedCall? TryBind(GameObject target, string method, object? argument, out string error)
    {
        var targets = new List<(Component, MethodInfo, object?[]?)>();
        foreach (var c in target.Components)
        {
            foreach (var m in c.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (m.Name != method || m.IsGenericMethodDefinition)
                    continue;
                var ps = m.GetParameters();
                if (argument is null && ps.Length == 0)
                {
                    targets.Add((c, m, null));
                    break;
                }
                if (argument is not null && ps.Length == 1 && TryConvert(argument, ps[0].ParameterType, out var value))
                {
                    targets.Add((c, m, [value]));
                    break;
                }
            }
        }
        var shape = argument is null ? $"{method}()" : $"{method}({argument})";
        error = targets.Count == 0 ? $"no component on '{target.Path}' has an operation {shape}" : "";
        return targets.Count == 0 ? null : new NamedCall(method, targets);
    }

    public static NamedCall Bind(GameObject target, string method, object? argument) =>
        TryBind(target, method, argument, out var error) ?? throw new MissingMethodException(error);

    /// <summary>Calls every component that is still alive; a failure in one is reported and the rest still run.</summary>
    public void Invoke(World world)
    {
        foreach (var (c, m, args) in _targets)
        {
            if (c.Destroyed || !c.GameObject.IsAlive)
                continue;
            try
            {
                m.Invoke(c, args);
            }
            catch (Exception e)
            {
                world.ReportException(e, $"{c.GetType().Name}.{m.Name} on '{c.GameObject.Path}'");
            }
        }
    }

    private static bool TryConvert(object argument, Type type, out object? value)
    {
        value = null;
        if (type.IsInstanceOfType(argument))
        {
            value = argument;
            return true;
        }
        try
        {
            if (type == typeof(string))
                value = Convert.ToString(argument, CultureInfo.InvariantCulture);
            else if (type.IsEnum && argument is string name)
                value = Enum.Parse(type, name, ignoreCase: false);
            else if (IsFraction(argument) && type != typeof(float) && type != typeof(double))
                return false; // a fraction is not silently rounded into a whole number
            else if (type.IsPrimitive)
                value = Convert.ChangeType(argument, type, CultureInfo.InvariantCulture);
            return value is not null;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return false;
        }
    }

    private static bool IsFraction(object a) => a is float f && f != MathF.Floor(f) || a is double d && d != Math.Floor(d);
}
