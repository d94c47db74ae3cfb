namespace Nearer.Engine.Diagnostics;

/// <summary>A component that can say what it is busy with, for reports of a scripted player that got stuck.</summary>
public interface IStateReport
{
    /// <summary>A short line such as "blocks running: Ask, Hint", or null when idle.</summary>
    string? Report();
}
