namespace Nearer.Routes;

/// <summary>A route could not go on: what it tried, where the game was and what it did last.</summary>
public sealed class RouteFailed(string message) : Exception(message);
