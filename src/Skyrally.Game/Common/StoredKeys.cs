namespace Skyrally.Game.Common;

/// <summary>The names under which the game stores the player's progress and choices.</summary>
public static partial class StoredKeys
{
    /// <summary>The garage index of the car that the player drives.</summary>
    public const string CurrentlySelected = "CurrentlySelected";
}
