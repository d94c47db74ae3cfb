namespace Nearer.Engine.Scenes;

/// <summary>
/// The names of the 32 object layers, which masks of cameras and casts pick by bit. The engine
/// names the first few; the game names the rest once, before its scenes load.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly string?[] Names = new string?[Count];

    static Layers()
    {
        Names[0] = "Default";
        Names[2] = "Ignore Raycast";
        Names[5] = "UI";
    }

    public static void Define(int index, string name)
    {
        if (index is < 0 or >= Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"a layer is 0 to {Count - 1}");
        lock (Names)
        {
            var taken = Array.IndexOf(Names, name);
            if (taken >= 0 && taken != index)
                throw new InvalidOperationException($"layer '{name}' is already {taken}");
            Names[index] = name;
        }
    }

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string? LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] : null;

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names) =>
        names.Select(NameToLayer).Where(l => l >= 0).Aggregate(0, (m, l) => m | (1 << l));
}
