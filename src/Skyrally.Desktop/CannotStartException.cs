namespace Skyrally.Desktop;

/// <summary>Something that the game needs is missing or wrong. The message is for the player, and is all they see.</summary>
public sealed class CannotStartException(string message) : Exception(message);
