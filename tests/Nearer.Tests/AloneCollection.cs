namespace Nearer.Tests;

/// <summary>Tests that measure the process itself (allocations) run when nothing else does.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "alone";
}
