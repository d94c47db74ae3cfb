using Nearer.Engine.Rendering;

namespace Nearer.Engine.Story;

/// <summary>Finds the say dialog's portrait for a speaker and face; null shows none.</summary>
public interface IPortraitSource
{
    Sprite? Portrait(string speaker, string? face);
}
