namespace Skyrally.Game.Common;

// What traffic gives way to.
public static partial class Tags
{
    /// <summary>The collider with which the player's highway car picks things up.</summary>
    public const string Pickups = "pickups";
    public const string Body = "body";
    public const string Train = "train";
}
