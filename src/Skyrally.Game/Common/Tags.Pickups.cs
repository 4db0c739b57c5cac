namespace Skyrally.Game.Common;

// What the player's highway car picks up or runs into.
public static partial class Tags
{
    public const string Cash = "cash";
    public const string Magnet = "magnet";
    public const string Doubler = "2x";
    public const string Ticket = "ticket";

    /// <summary>The stretch of road before a hazard.</summary>
    public const string Danger = "Danger";
    public const string LeftBarrier = "LeftBarrier";
    public const string RightBarrier = "RightBarrier";
    public const string Missile = "messile";
    public const string HeliMissile = "HeliMessile";
    public const string PlayerShot = "CarShooting";
}
