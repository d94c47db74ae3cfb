namespace Nearer.Game.Core.Platform;

/// <summary>A vote store call that failed: unreachable, too slow, refused or unreadable. The message names no address or key.</summary>
public sealed class VoteStoreException(string message, Exception? inner = null) : Exception(message, inner);
